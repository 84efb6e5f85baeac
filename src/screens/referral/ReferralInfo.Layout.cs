/*
 * Lays out the invitation page: the friend's-code entry, the player's own code with a share
 * button, and the container for the prize ladder. StepPosition gives a step's place measured from
 * the ladder's middle, and HeightOf gives the height that such a ladder needs. Both build on the
 * same pitches and LadderHeight, so a change to one of these must suit both.
 */
namespace Bingo.View;

public sealed partial class ReferralInfo
{
    /// <summary>
    /// A float, so that HeightOf divides without truncating before it rounds up; StepPosition casts
    /// to int to get whole rows.
    /// </summary>
    private const float Columns = 3;
    private const float StepPitchX = 296;
    private const float StepPitchY = 222;
    /// <summary>
    /// Three rows of 222 plus 290 for the big step make 956.
    /// </summary>
    private const float LadderHeight = 3 * StepPitchY + 290;

    private readonly ReferralCodeEntry referFrom = new("RefCode", "SendCode");
    private readonly Label ownCodeTxt = Theme.Heading(size: 46).Tinted(Palette.Saffron).Within(330);
    private readonly Node prizeContainer = new Node("Ladder").Sized(900, LadderHeight);
    private Popup panel = null!;

    /// <summary>Nine steps in rows of three, the tenth, big, under them, and any further steps in rows below.</summary>
    private static Vector2 StepPosition(int index, float height)
    {
        var top = height / 2;
        var big = ReferralLadder.MostSteps - 1;
        if (index == big)
            return new(0, top - LadderHeight + 140);
        // Index 4 falls in row 1, column 1, at top - 333. Steps after the big one count from zero
        // again, with their first row centred half a pitch below LadderHeight.
        var (row, column, start) =
            index < big
                ? ((int)(index / Columns), index % Columns, top - StepPitchY / 2)
                : (
                    (int)((index - big - 1) / Columns),
                    (index - big - 1) % Columns,
                    top - LadderHeight - StepPitchY / 2
                );
        // Subtracting 1 centres the three columns on x = 0, and Forwards applies the reading
        // direction to them.
        return new((column - 1) * StepPitchX * ReadingOrder.Forwards, start - row * StepPitchY);
    }

    /// <summary>The height that a ladder of this many steps takes before it is shrunk into the page.</summary>
    private static float HeightOf(int steps) =>
        LadderHeight + MathF.Ceiling(Math.Max(0, steps - ReferralLadder.MostSteps) / Columns) * StepPitchY;

    protected override Node Build()
    {
        // Lets the success dialog's button close this page after a code is accepted.
        referFrom.ClosePage = Close;
        var ownCode = Theme
            .NightCard(880, 130)
            .With(
                Theme.Label("Your code", 36).Tinted(Palette.Cream).Within(220).At(-310, 0),
                ownCodeTxt.At(-20, 0),
                Theme
                    .Button("Share", Tone.Blue, ShareForReferral, "icons/share")
                    .Sized(250, 96)
                    .Named("ShareCode")
                    .At(290, 0)
            )
            .MirroredToReading();
        panel = Theme
            .Popup(
                980,
                "Invite friends",
                new Column(spacing: 24) { referFrom, ownCode, prizeContainer },
                Close,
                Tone.Plum
            )
            .ClosingSilently();
        return new Node { panel.At(0, -20) }.Stretched();
    }
}
