/*
 * Builds a bubble with two frames, one for text and one for an emote, beside an avatar and a name
 * strip. PlaceOnSide then mirrors the whole for the left or right edge of the board. It moves
 * nodes that Build creates, so it has to run after Build.
 */
namespace Bingo.View;

public sealed partial class ChatPlayer
{
    /// <summary>Narrow enough to leave the number on the current ball in view.</summary>
    private const float TextWidth = 228;
    private const float AvatarSide = 92;
    /// <summary>
    /// The avatar's 92 plus a gap of 12 starts the frames at 104, clear of the face.
    /// </summary>
    private const float FrameInset = AvatarSide + 12;
    private const float NameWidth = 300;
    private const float AvatarY = -25;

    private Image avatarImage = null!;
    private Image nameRect = null!;
    private Label displayName = null!;
    private Label messageTxt = null!;
    private Image FrameTextChat = null!;
    private Image FrameSticker = null!;
    private Figure skeletonGraphic = null!;
    private Image[] tails = null!;

    protected override Node Build()
    {
        // One tail for each frame, since both frames exist at once and take turns being shown.
        tails = [new("match/chat/tail"), new("match/chat/tail")];
        messageTxt = Theme.Body(size: 32).Wrapped(TextWidth - 30, 118).At(0, 4);
        messageTxt.LineSpacing = 1.15f;
        skeletonGraphic = new Figure().Scaled(0.2f).At(0, 4);
        displayName = Theme.Label(size: 30).Outlined(Tone.Plum.Edge).NameWithin(NameWidth - 36).At(0, 1);

        // Another player's text can be of any length, and must not spill over the board.
        var clippedText = new Node { ClipsChildren = true }
            .Stretched(10)
            .With(messageTxt);
        // The total width is 104 + 228 = 332, avatar and frame together.
        return new Node
        {
            (FrameTextChat = Frame(TextWidth, 150).With(tails[0], clippedText)),
            (FrameSticker = Frame(TextWidth, 190).With(tails[1], skeletonGraphic)),
            (avatarImage = Theme.Avatar(size: AvatarSide)),
            (nameRect = new Strip("theme/tag_plum").Sized(NameWidth, 50).With(displayName)),
        }.Sized(FrameInset + TextWidth, 184);
    }

    private static Image Frame(float width, float height) => new Image("theme/bubble").Sized(width, height);

    private void PlaceOnSide(float y, bool isLeft)
    {
        // The sign turns offsets towards the middle of the board: the frame lies at +104 from the
        // left edge, or at -104 from the right.
        var (side, inwards) = isLeft ? (Anchor.Left, 1) : (Anchor.Right, -1);
        this.At(side, 0, y);
        avatarImage.At(side, 0, AvatarY);
        displayName.Aligned(side);
        // The strip hangs from the side opposite the avatar; being 300 wide in 332, it still
        // reaches over most of the face.
        nameRect.At(isLeft ? Anchor.TopRight : Anchor.TopLeft);
        FrameTextChat.At(side, inwards * FrameInset, AvatarY);
        // This frame is 40 taller than the text frame, and the shift of 18 sends nearly all of the
        // extra height downwards.
        FrameSticker.At(side, inwards * FrameInset, AvatarY - 18);
        foreach (var tail in tails)
        {
            (tail.Anchor, tail.X) = (side, inwards * -7);
            // A negative X scale mirrors the picture, so one tail image serves both sides.
            tail.Scale = new(inwards, 1);
        }
    }
}
