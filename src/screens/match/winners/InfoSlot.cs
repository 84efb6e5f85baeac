namespace Bingo.View;

/// <summary>One winner's place: free, won by the player or won by someone else.</summary>
public sealed class InfoSlot : Node
{
    private const float ShakeSeconds = 0.3f;

    private static readonly Color deactiveColor = Palette.InfoSlotIdle;

    private readonly Sprite?[] iconSprites =
    [
        "match/winners/slot_free",
        "match/winners/slot_mine",
        "match/winners/slot_rival",
    ];

    private readonly Shine shine = new();

    public InfoSlot() => iconIm = Add(new Image().With(shine));

    public enum State
    {
        NotBingo,
        MyBingo,
        OppBingo,
    }

    public Image iconIm { get; }
    public InfoSlotManager.SlotType slotType { get; private set; }

    /// <summary>The state that the slot was created in.</summary>
    public State state { get; private set; }

    /// <summary>The place has shown a winner.</summary>
    public bool isDoneBefore { get; private set; }

    public void Init(InitData data)
    {
        Size = iconIm.Size = new(data.scaleFactor);
        ChangeState(data.state);
        (slotType, state) = (data.slotType, data.state);
    }

    public void ChangeState(State state)
    {
        iconIm.Sprite = iconSprites[(int)state];
        if (state == State.NotBingo || isDoneBefore)
            return;
        isDoneBefore = true;
        this.ShakeScale(ShakeSeconds).Then(shine.Play);
    }

    public void ChangeActivationState(bool active) => iconIm.Color = active ? Color.White : deactiveColor;

    /// <param name="scaleFactor">The slot's side.</param>
    public readonly record struct InitData(InfoSlotManager.SlotType slotType, State state, int scaleFactor);
}
