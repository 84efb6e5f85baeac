/*
 * Lays out the follow popup: a page picture with a gift badge, an invitation and the follow
 * button. OnCreated fills in the prize and hides the badge if the gift is claimed, while Push
 * writes the invitation at each opening.
 */
namespace Bingo.Help;

public sealed partial class SocialMediaManager
{
    private const float InnerWidth = 760;

    private Popup panel = null!;
    private Label inviteTxt = null!;

    public Label prizeTxt { get; private set; } = null!;

    /// <summary>The gift badge, gone once the gift is claimed.</summary>
    public Node prizeFrame { get; private set; } = null!;

    protected override Node Build()
    {
        prizeTxt = Theme.Title(size: 64).Outlined(Tone.Gold.Edge).Within(200);
        prizeFrame = new Image("help/gift_badge")
            .Sized(250)
            .Named("GiftBadge")
            .With(Theme.Icon("icons/coin", 92).At(0, 34), prizeTxt.At(0, -50));
        var page = new Node
        {
            new Image("help/social_page").Sized(560, 520),
            prizeFrame.At(250, 180).Rotated(-8),
        }.Sized(InnerWidth, 540);
        // Left empty here, since its text includes prizeAmount, which Push inserts in place of the
        // # sign.
        inviteTxt = Theme.Body(size: 40).Wrapped(InnerWidth);
        var content = new Column(spacing: 30)
        {
            page,
            inviteTxt,
            Theme.Button("Follow", Tone.Green, Follow, "help/follow").Named("Follow").Sized(460, 140),
        };
        // Closes silently because Pop already plays the click sound.
        panel = Theme
            .Popup(900, "Follow us", content, Close, Tone.Plum)
            .ClosingSilently()
            .Named("SocialPage");
        return new Node { panel }.Stretched();
    }
}
