/*
 * Builds the league page: the tier row on top, the hero beside a column with speech, countdown and
 * play button, and the group's board at the bottom. The closed sign and the update card are laid
 * over the play button's place, so showing one needs no new layout. Separate containers for info,
 * celebration and stories follow the page as siblings, which lets their content cover all of it.
 */
using Bingo.Menu;

namespace Bingo.Leagues;

public sealed partial class LeagueManager
{
    private const float HeroScale = 0.62f;
    /// <summary>
    /// Distance from the middle of the 1080 wide hero area: the hero stands at -262 and the column
    /// at 262, and multiplying by ReadingOrder.Forwards lets the two trade sides with the reading
    /// direction.
    /// </summary>
    private const float RightColumn = 262;
    /// <summary>
    /// The card reaches 250 either side of its middle. Its button, 170 wide and centred at 143,
    /// ends at 228, and the label ends at 50, just short of the button's start at 58. A narrower
    /// card would make them overlap.
    /// </summary>
    private const float UpdateWidth = 500;

    private readonly TierRow tierRow = new();
    private readonly LeagueHero heroView = new();
    private readonly LeagueDialoguesManager leagueDialogues = new();
    private readonly LeagueLeaderboard leagueLeaderboard = new();
    private GlossButton play = null!;
    private Node countdownArea = null!;
    private Label countdownTitle = null!;
    private Label countdownTxt = null!;
    private Node levelGate = null!;
    private Label levelGateTxt = null!;
    private Node updatePanel = null!;
    private Node expiredPanel = null!;
    private Node playNow = null!;
    private Node storyContainer = null!;
    private Node infoContainer = null!;
    private Node celebrationContainer = null!;

    protected override Node Build()
    {
        var forwards = ReadingOrder.Forwards;
        countdownTitle = Theme.Label(size: 38).Within(440);
        countdownTxt = Theme.Label(size: 44).Within(250);
        countdownArea = new Node("LeagueCountdown")
        {
            countdownTitle.At(0, 44),
            Theme
                .Pill(340, 80)
                .With(Theme.Icon("icons/clock", 58).At(-132, 0), countdownTxt.At(24, 0))
                .At(0, -18),
        }.Sized(440, 140);
        // expiredPanel shares this button's centre, and updatePanel sits 12 lower and is 100
        // wider, so moving the button means moving both of them.
        play = Theme.Button("Play", Tone.Green, Play).Named("LeaguePlay").Sized(400, 140);
        // Hung across the bottom edge, under the label: a corner of the face is too small to clear it.
        playNow = play.Face.Add(Theme.Tag("Play now", 210, Tone.Red).Rotated(-4).At(Anchor.Bottom, 0, -34));
        // A sign hung across the button, which still answers a press with why it cannot play.
        expiredPanel = Theme
            .Tag("Closed", 330, Tone.Grey)
            .With(Theme.Icon("icons/lock", 64).At(Anchor.Left, -10, 4))
            .Rotated(-7)
            .Named("LeagueClosed");
        // It takes the play button's place, under the countdown, which goes on showing.
        updatePanel = new Node("LeagueUpdate")
        {
            Theme.NightCard(UpdateWidth, 150).Set(card => card.HitTest = true),
            Theme.Icon("icons/warning", 52).At(-UpdateWidth / 2 + 44, 0),
            Theme.Label("Please update your app to continue", 30).Wrapped(220, 120).At(-60, 0),
            Theme.Button("Update", Tone.Orange, LinkToUpdate).Sized(170, 96).At(UpdateWidth / 2 - 107, 0),
        }
            .Sized(UpdateWidth, 150)
            .MirroredToReading();
        levelGateTxt = Theme.Body(size: 44).Wrapped(760, 200);
        // Joins the body last and hidden, so once shown it lies over the hero area and the board.
        levelGate = Theme.Modal(
            Theme.Panel(880, 420).With(Theme.Icon("icons/lock", 110).At(0, 110), levelGateTxt.At(0, -60))
        );

        // The lambda looks up MenuManager.Instance when the page is closed, not while it is being
        // built.
        var page = Theme.Page("League", () => MenuManager.Instance.CloseLeague());
        page.Header.Add(
            Theme.RoundButton("icons/info", Tone.Blue, OpenLeagueInfo, 96).At(Anchor.Right, -34, 13)
        );
        page.Body.With(
            tierRow.At(Anchor.Top, 0, -86),
            new Node
            {
                heroView.Scaled(HeroScale).At(-RightColumn * forwards, 20),
                leagueDialogues.Scaled(0.8f).At(RightColumn * forwards - 8, 4),
                countdownArea.At(RightColumn * forwards, -92),
                play.At(RightColumn * forwards, -226),
                expiredPanel.At(RightColumn * forwards, -226),
                // Shown only once a loaded league asks for a newer app.
                updatePanel.At(RightColumn * forwards, -238).Hidden(),
            }
                .Sized(1080, 600)
                .At(Anchor.Top, 0, -190),
            leagueLeaderboard.At(Anchor.Bottom, 0, 12),
            levelGate.Hidden()
        );
        // Later children lie above earlier ones, so a story covers a celebration, and both cover
        // the info and the page. Changing this order changes what hides what.
        return new Node("LeagueManager")
        {
            page,
            (infoContainer = new Node().Stretched()),
            (celebrationContainer = new Node().Stretched()),
            (storyContainer = new Node().Stretched().Hidden()),
        }.Stretched();
    }
}
