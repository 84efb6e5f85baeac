/*
 * Shows a short text in a bubble on the left or the right, with its tail on the same side. Init
 * rewrites the nodes that Build made, so a further call moves and rewords the same bubble.
 */
namespace Bingo.Menu;

/// <summary>The bubble that points at the leftmost or the rightmost tab.</summary>
public sealed class BottomTabInfo : Widget
{
    private const float BubbleX = 290;
    private const float TailX = 100;

    private Label titleTxt = null!;
    private Node tail = null!;

    public void Init(string txt, bool isLeft)
    {
        // On the left side is -1: the bubble goes to -290, the tail to -100 with scale 1. On the
        // right the tail's scale is -1, which mirrors it.
        var side = isLeft ? -1 : 1;
        titleTxt.Phrase = txt;
        (X, tail.X) = (side * BubbleX, side * TailX);
        tail.Scale = new(-side, 1);
        Active = true;
        this.PopIn();
    }

    protected override Node Build() =>
        new Image("theme/bubble")
        {
            (tail = new Image("theme/bubble_tail").At(Anchor.Bottom, 0, -30)),
            (titleTxt = Theme.Body(size: 30).Set(text => text.LineSpacing = 1.2f).Wrapped(300, 84).At(0, 3)),
            new TraverseEffect { moveVector = new(0, 8), speed = 1.4f },
        }.Sized(350, 112);
}
