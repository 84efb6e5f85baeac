using QuorvelSdk;

namespace Bingo.UI;

/// <summary>Blocks the screen at once, but fades in late, so that a quick answer causes no flash.</summary>
public sealed class LoadingPage : Widget
{
    private const float GraceSeconds = 0.12f;

    private Node browserHint = null!;

    protected override Node Build() =>
        Theme.Modal(
            Theme.Glow(620, Palette.Plum.WithAlpha(0.8f)).At(0, 60),
            Theme.Spinner(340).At(0, 60),
            Theme.Icon("icons/tea", 150).At(0, 66),
            Theme.Heading("Please wait").At(0, -190),
            (browserHint = Theme.NightCard(900, 190).At(0, -340).Hidden()).With(
                Theme.Label("Finish in the browser, then come back", TypeSize.Caption).Wrapped(800, 150)
            )
        );

    protected override void OnEnabled()
    {
        Root.KillTweens();
        Root.FadeTo(1, 0.2f).From(0).Delayed(GraceSeconds);
    }

    // Also says how to get out when no browser came up at all.
    protected override void OnUpdate() => browserHint.Active = QuorvelClient.AwaitsReturn;
}
