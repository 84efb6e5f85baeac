/*
 * Builds the invitation popup, a column of picture, text and button. The Invite button runs
 * OpenReferralPage, which itself calls Close, and the popup is given Close directly, so both ways
 * out end there. Build must run before OpenPanel or ClosePanel can scale the panel.
 */
namespace Bingo.View;

public sealed partial class SuggestRefer
{
    private Popup panel = null!;

    protected override Node Build()
    {
        panel = Theme
            .Popup(
                900,
                "Invite friends",
                new Column(spacing: 30)
                {
                    new Node { Theme.Halo(380, 300), Theme.Icon("icons/friends", 220) }.Sized(400, 280),
                    Theme
                        .Body("Bring your friends to the tea-house, and win a prize for each of them!", 42)
                        .Wrapped(740, 170),
                    Theme
                        .Button("Invite", Tone.Green, OpenReferralPage, "icons/send")
                        .Sized(420, 130)
                        .Named("OpenReferral"),
                },
                Close,
                Tone.Plum
            )
            .ClosingSilently();
        return new Node { panel }.Stretched();
    }
}
