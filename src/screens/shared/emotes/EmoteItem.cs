/*
 * Turns an emote id into a figure inside a button. Each InitFor method goes through Init, which
 * resolves the id, shows one of the two figures and schedules HoldFirstPose. The chat variant then
 * makes a tap send the id, while the bundle and shop variants make it play the animation and also
 * play it once unasked. HoldFirstPose and PlayAnimation share the figure's TimeScale: 0 freezes
 * it, 1 lets it run.
 */
namespace Bingo.Shared;

/// <summary>An emote standing still in its first pose: a button of the chat, or an offer in the shop.</summary>
public sealed class EmoteItem : Node
{
    public const float Side = 240;

    private const string serivane = "serivane";
    private const float ShopScale = 0.28f;
    private const float PoseDelay = 0.1f;
    /// <summary>
    /// Must stay longer than PoseDelay: the pose freezes at 0.1 s and the preview starts at 0.5 s.
    /// The other way round, the freeze would stop the preview.
    /// </summary>
    private const float PreviewDelay = 0.5f;

    private readonly Figure[] skeletonGraphics = [new Figure().Hidden(), new Figure().Hidden()];

    public EmoteItem()
    {
        Size = new(Side);
        button = Add(new Pressable().Stretched());
        button.Face.With(skeletonGraphics);
        skeletonGraphic = skeletonGraphics[0];
    }

    public Pressable button { get; }
    public Figure skeletonGraphic { get; private set; }
    public string emoteId { get; private set; } = "";
    public string animationName { get; private set; } = "";

    public void Init(string emoteId)
    {
        Name = this.emoteId = emoteId;
        (var characterId, var character, animationName) = EmoteData.Instance.Resolve(emoteId);
        skeletonGraphic = skeletonGraphics[characterId == serivane ? 1 : 0];
        foreach (var view in skeletonGraphics)
            view.Active = view == skeletonGraphic;
        skeletonGraphic.Data = character.skeletonDataAsset;
        skeletonGraphic.Skin = character.skin;
        skeletonGraphic.Scale = new(character.scaleFactor);
        this.After(PoseDelay, HoldFirstPose);
    }

    public void InitForGameChat(string emoteId, Action<string> send)
    {
        Init(emoteId);
        SetAction(() => send(emoteId));
    }

    public void InitForShop(string emoteId)
    {
        InitForBundle(emoteId);
        // Comes after InitForBundle because Init sets the scale from the character's scaleFactor.
        skeletonGraphic.Scale = new(ShopScale);
    }

    public void InitForBundle(string emoteId)
    {
        Init(emoteId);
        SetAction(PlayAnimation);
        this.After(PreviewDelay, PlayAnimation);
    }

    public void PlayAnimation()
    {
        skeletonGraphic.TimeScale = 1;
        skeletonGraphic.PlayEmpty();
        skeletonGraphic.Queue(animationName);
    }

    public void SetAction(Action action) => button.OnClick = action;

    private void HoldFirstPose()
    {
        skeletonGraphic.TimeScale = 0;
        // With TimeScale at 0 a fade could not progress, so the pose is cut to at once.
        skeletonGraphic.Play(animationName).FadeSeconds = 0;
    }
}
