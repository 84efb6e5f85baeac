/*
 * Builds the two popups of the results screen: the finish page, with podium, own row, prizes and
 * buttons, and the ranking list. Several nodes start hidden or empty, and the code that fills them
 * later decides which are shown. Both builders store what they make in the fields, so they must
 * run before anything that uses those fields.
 */
namespace Bingo.View;

public sealed partial class EndGameManager
{
    private const float PanelWidth = 940;
    private const float RowSpacing = 12;

    private Popup finishGamePanel = null!;
    private Podium podium = null!;
    private EndGamePlayerItem ownRow = null!;
    private Node prizeCardContainer = null!;
    private Node consolation = null!;
    private Button claimBtn = null!;
    private Button backOnPanel = null!;

    private Box rankingVeil = null!;
    private Node rankingPanel = null!;
    private ScrollView scrollRect = null!;
    private Node playersContainer = null!;

    private Popup BuildFinishPage()
    {
        prizeCardContainer = new PrizeGrid(EndGamePrize.FullSize * EndGamePrize.smallScale, spacing: 18)
        {
            Padding = new(0, 20, 0, 14),
        }.Sized(EndGamePlayerItem.RowWidth, 0);
        prizeCardContainer.Add(Theme.Backing("theme/well"));
        consolation = Theme
            .Well(EndGamePlayerItem.RowWidth, 220)
            .With(
                new Row(spacing: 24)
                {
                    Theme.Icon("icons/tea", 150),
                    Theme.Body("No prizes this time. Have some tea and try again!").Wrapped(540, 180),
                }
            )
            .MirroredToReading();
        claimBtn = Theme.Button("Claim", Tone.Green, Claim, "icons/gift").Sized(500, 140);
        backOnPanel = Theme.Button("Continue", Tone.Green, GotoMenu).Sized(500, 140);
        // Claim and Continue share the page, and FillFinishPage shows one of them by whether there
        // are prizes. The own row and the consolation stay hidden until the ranking and the prize
        // cards are known.
        var content = new Column(spacing: 20)
        {
            (podium = new Podium()),
            (ownRow = new EndGamePlayerItem().Hidden()),
            prizeCardContainer,
            consolation.Hidden(),
            claimBtn,
            backOnPanel,
        };
        return Theme.Popup(PanelWidth, "Match results", content).At(0, 30);
    }

    private Popup BuildRanking()
    {
        playersContainer = new Column(RowSpacing);
        // The view holds six whole rows and the five gaps between them, so the gap after the last
        // row is taken off again.
        scrollRect = new ScrollView(playersContainer).Sized(
            EndGamePlayerItem.RowWidth,
            maxItemInView * (EndGamePlayerItem.RowHeight + RowSpacing) - RowSpacing
        );
        return Theme.Popup(PanelWidth, "Ranking", scrollRect, CloseRanking, Tone.Blue).ClosingSilently();
    }
}
