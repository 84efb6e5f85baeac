namespace Bingo.View;

public sealed partial class ChatPlayer
{
    private const float TextWidth = 280;
    private const float AvatarSide = 112;
    private const float AvatarY = -25;

    private Image avatarImage = null!;
    private Label displayName = null!;
    private Label messageTxt = null!;
    private Image FrameTextChat = null!;
    private Image FrameSticker = null!;
    private Figure skeletonGraphic = null!;
    private Image[] tails = null!;

    protected override Node Build()
    {
        tails = [new("match/chat/tail"), new("match/chat/tail")];
        messageTxt = Theme.Body(size: 34).Wrapped(TextWidth - 40, 110).At(0, 4);
        messageTxt.LineSpacing = 1.15f;
        skeletonGraphic = new Figure().Scaled(0.185f).At(0, 4);
        return new Node
        {
            (FrameTextChat = Frame(TextWidth, 146).With(tails[0], messageTxt)),
            (FrameSticker = Frame(200, 186).With(tails[1], skeletonGraphic)),
            (avatarImage = Theme.Avatar(size: AvatarSide)),
            (displayName = Theme.Label(size: 32).Within(TextWidth - 10)),
        }.Sized(TextWidth + AvatarSide + 16, 190);
    }

    private static Image Frame(float width, float height) => new Image("theme/bubble").Sized(width, height);

    private void PlaceOnSide(float y, bool isLeft)
    {
        var (side, inwards) = isLeft ? (Anchor.Left, 1) : (Anchor.Right, -1);
        this.At(side, 0, y);
        avatarImage.At(side, 0, AvatarY);
        displayName.Aligned(side).At(isLeft ? Anchor.TopRight : Anchor.TopLeft);
        FrameTextChat.At(side, inwards * (AvatarSide + 16), AvatarY);
        FrameSticker.At(side, inwards * (AvatarSide + 16), AvatarY - 14);
        foreach (var tail in tails)
        {
            (tail.Anchor, tail.X) = (side, inwards * -7);
            tail.Scale = new(inwards, 1);
        }
    }
}
