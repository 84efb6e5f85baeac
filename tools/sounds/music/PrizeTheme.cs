/*
 * Plays two eight-bar sections, a call and its answer, over one drum pattern and returns them as a
 * stereo loop. Each melody has to fill 48 eighths to stay in step with its eight chords.
 */
namespace Tavorin.Sounds;

/// <summary>A quick, bright dance in the Mahur mode on F, for opening prizes.</summary>
internal static class PrizeTheme
{
    private const string Call = """
        C5 F5 A5 C6:2 A5 | Bb5 A5 G5 A5:3   | G5 A5 Bb5 D6:2 Bb5 | C6 Bb5 A5 G5:3
        A5:2 C6 F5:2 A5  | G5:2 Bb5 D5:2 G5 | E5 F5 G5 C5 D5 E5  | F5:6
        """;
    private const string CallChords = "F F Gm C F Gm C F";

    private const string Answer = """
        D6:2 C6 Bb5:2 D6   | C6:2 Bb5 A5:2 C6  | Bb5 A5 G5 Bb5 A5 G5 | A5 Bb5 C6 C6:3
        D6 C6 Bb5 F5:2 Bb5 | C6 Bb5 A5 F5:2 A5 | G5 A5 Bb5 A5:2 G5   | F5:6
        """;
    private const string AnswerChords = "Bb F C F Bb F C F";

    private const string Dance = "D.jrR.D.R.j. D.jrR.D.RrRr";

    public static Recording Render()
    {
        // At 0.2 seconds an eighth, each section lasts 9.6 seconds and the loop 19.2. NextSection
        // must follow the last section as well, because the loop's length is taken from it.
        var band = new Band(eighthSeconds: 0.2);
        band.SanturPlays(Call).Accompany(CallChords).DrumPlays(Dance).NextSection();
        band.SanturPlays(Answer, gain: 0.9)
            .TarPlays(Answer, gain: 0.5)
            .Accompany(AnswerChords)
            .DrumPlays(Dance)
            .NextSection();
        return band.Record(loudness: -18);
    }
}
