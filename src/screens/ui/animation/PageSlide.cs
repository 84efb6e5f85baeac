namespace Bingo.UI;

/// <summary>The way the full-screen pages on the road to a match come up from below, and leave.</summary>
public static class PageSlide
{
    public const float Seconds = 0.5f;

    private const float RestY = -2500;

    extension(Node page)
    {
        public Tween SlideIn(Ease ease)
        {
            page.KillTweens();
            (page.Active, page.IgnoresPointer) = (true, false);
            page.BringToFront();
            return page.MoveYTo(0, Seconds, ease).From(RestY);
        }

        public Tween SlideOut(Ease ease)
        {
            page.KillTweens();
            page.IgnoresPointer = true;
            return page.MoveYTo(RestY, Seconds, ease).Then(() => page.Active = false);
        }
    }
}
