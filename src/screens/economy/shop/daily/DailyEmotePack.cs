using static Bingo.Economy.EmotesManager;

namespace Bingo.Economy;

/// <summary>
/// The row of today's emotes, under the countdown to the next offers. The countdown runs only while the row is
/// shown, so a midnight that passed meanwhile is caught on its first tick.
/// </summary>
public sealed partial class DailyEmotePack : Widget
{
    private readonly Timer timer = new();

    /// <param name="target">When these offers end: the next midnight UTC.</param>
    /// <param name="resetAction">Replaces the offers once the target has passed.</param>
    public readonly record struct DailyEmoteData(
        DateTime target,
        Action resetAction,
        List<CatalogInventoryItem> emotes
    );

    public DailyEmoteData data { get; private set; }

    public bool Inited { get; private set; }

    /// <summary>The tiles on show; those of the offers before are on their way out.</summary>
    public IEnumerable<EmoteShopItem> Tiles =>
        emoteContainer.Children.OfType<EmoteShopItem>().Where(tile => tile.Active);

    public void Init(DailyEmoteData data)
    {
        this.data = data;
        // The row's own mirror stays: only the tiles go.
        foreach (var old in Tiles.ToList())
        {
            old.Active = false;
            old.Destroy();
        }
        if (ActiveInTree)
            StartCountdown();
        var inventory = ZuvuvEzu.Instance.BingoProfile.Inventory;
        foreach (var emote in data.emotes)
        {
            var state = inventory.Exists(item => item.id == emote.id)
                ? EmoteState.Purchased
                : EmoteState.Purchasable;
            emoteContainer.Add(new EmoteShopItem()).SetData(new(emote.id, state, emote.coinPrice));
        }
        Inited = true;
    }

    protected override void OnEnabled()
    {
        if (Inited)
            StartCountdown();
    }

    protected override void OnDisabled() => timer.KillSequence();

    protected override void OnDestroyed() => timer.Dispose();

    private void StartCountdown() => timer.StartTimerHMS(data.target, endTime, data.resetAction);
}
