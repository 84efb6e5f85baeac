/*
 * Shows one message, waits, hides itself and reports that it is free. Init must come first, as it
 * stores the callback that SetShowData runs at the end. Active doubles as the sign that the bubble
 * is taken, which the chat manager checks when it looks for a free one.
 */
namespace Bingo.View;

/// <summary>A bubble that shows one message beside its sender's face, and is free again once hidden.</summary>
public sealed partial class ChatPlayer : Widget
{
    private const float duration = 0.5f;
    private const float showTime = 4;

    private Action? checkWaitings;
    private Sequence? sequence;

    public void Init(float y, bool isLeft, Action action)
    {
        checkWaitings = action;
        PlaceOnSide(y, isLeft);
    }

    public void SetShowData(ChatManager.ChatPlayerData data)
    {
        (FrameSticker.Active, FrameTextChat.Active) = (data.isEmote, !data.isEmote);
        displayName.Value = data.displayName;
        avatarImage.Sprite = ResourceManager.LoadAvatar(data.avatarId);
        messageTxt.Value = data.message;
        if (data.isEmote)
            ShowEmote(data.emoteData);

        Active = true;
        // A message takes 0.5 + 4 + 0.5 = 5 seconds. The bubble is hidden before the callback
        // runs, because the callback looks for a hidden bubble to fill.
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(this.PopIn(duration))
            .AppendInterval(showTime)
            .Append(this.PopOut(duration))
            .Then(() => Active = false)
            .Then(checkWaitings);
        AudioManager.Instance.PlaySfx(SfxLib.Pop);
    }

    private void ShowEmote(ChatManager.EmData? emoteData)
    {
        skeletonGraphic.ClearTracks();
        skeletonGraphic.Data = emoteData?.skeletonData;
        // Without emote data the figure has been cleared, so the previous emote does not show
        // again.
        if (emoteData is not { } emote)
            return;
        skeletonGraphic.Skin = emote.skin;
        // The animation starts once the pop-in is over.
        this.After(duration, () => skeletonGraphic.Play(emote.animationName, loop: true));
    }
}
