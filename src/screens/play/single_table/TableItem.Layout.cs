/*
 * Builds the panel with its rewards, price, card stepper and start button. Rewards and the price
 * per card are fixed here, while SetCardCount rewrites the count, the total and the button's
 * state.
 */
namespace Bingo.Play.SingleTable;

public sealed partial class TableItem
{
    private readonly Label cardCountTxt = Theme.Heading().Within(300);
    private readonly Label totalKeysTxt = Theme.Heading();
    /// <summary>
    /// Build must assign this before OnCreated runs, because SetCardCount(0) already sets its
    /// state.
    /// </summary>
    private GlossButton startButton = null!;

    protected override Node Build()
    {
        // The first reward is the penalty of the last players.
        var rewards = table.trophyRewards.Skip(1).Select(trophies => Amount("icons/trophy", trophies));
        // The steppers needn't check limits: SetCardCount clamps to 0 and maxCards, so minus at 0
        // stays at 0.
        return Theme
            .NightPanel(900, 640)
            .With(
                new Row(spacing: 60).With(rewards).At(0, 220),
                Amount("icons/key", table.keysPerCard).At(0, 100),
                Theme.RoundButton("icons/minus", Tone.Red, () => SetCardCount(CardCount - 1)).At(-240, -30),
                cardCountTxt.At(0, -30),
                Theme.RoundButton("icons/plus", Tone.Green, () => SetCardCount(CardCount + 1)).At(240, -30),
                Theme.Amount("icons/key", totalKeysTxt).At(-260, -200),
                startButton = Theme
                    .Button("Start", Tone.Green, StartMatchMaking)
                    .Sized(420, 130)
                    .At(130, -200)
            );
    }

    private static Node Amount(Sprite? icon, int value) => Theme.Amount(icon, Theme.Heading().Showing(value));
}
