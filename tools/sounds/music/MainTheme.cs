/*
 * Arranges three tunes into six sections and returns them as one stereo loop. Calls on the band
 * between two NextSection calls sound together, and NextSection moves on by eight bars. Each tune
 * therefore has to fill exactly 48 eighths, and its chord line has to name eight bars.
 */
namespace Tavorin.Sounds;

/// <summary>The tea-house at night: an unhurried tune on D, coloured by the Esfahan mode.</summary>
internal static class MainTheme
{
    /// <summary>
    /// Bar lines only help the reader, since Score.Melody skips them. A bar that does not add up to
    /// six eighths shifts every later note without an error.
    /// </summary>
    private const string Verse = """
        A4:2 D5 D5:2 E5 | F5:2 E5 D5:3    | D5 E5 F5 G5:2 F5     | F5 E5 D5 E5:3
        F5:2 G5 A5:2 F5 | G5:2 F5 E5:2 D5 | E5 F5 E5 C#5 Bp4 C#5 | D5:6
        """;
    /// <summary>
    /// Score.Chords splits at each single space, so a doubled space or a line break would give a
    /// name it cannot read.
    /// </summary>
    private const string VerseChords = "Dm Dm Gm A Dm Gm A Dm";

    /// <summary>Answers the verse wherever it rests on a long note.</summary>
    private const string VerseEchoes = """
        -:6 | -:3 A5 F5 D5 | -:6 | -:3 A5 G5 E5
        -:6 | -:6          | -:6 | -:2 A4 D5 F5 A5
        """;

    private const string Chorus = """
        G5:2 A5 Bb5:2 G5   | A5:2 G5 F5:3      | E5:2 F5 G5:2 E5   | F5 G5 A5 A5:3
        Bb5 A5 G5 G5 F5 E5 | A5 G5 F5 F5 E5 D5 | E5:2 F5 E5 D5 C#5 | D5:6
        """;
    private const string ChorusChords = "Gm Dm C F Gm Dm A Dm";

    /// <summary>A slow line under the chorus.</summary>
    private const string ChorusDescant = "D5:6 | A4:6 | C5:6 | C5:3 A4:3 | Bb4:6 | A4:6 | G4:3 E4:3 | F4:6";

    /// <summary>
    /// TarPlays lowers its tune by an octave, but NeyPlays uses the pitches as written here.
    /// </summary>
    private const string Interlude = """
        A4:3 D5:3     | C5:4 D5 C5   | Bb4:3 D5:2 Bb4  | A4:6
        G4:3 Bb4:2 A4 | F4:2 G4 A4:3 | G4:2 F4 E4:2 F4 | D4:6
        """;
    private const string InterludeChords = "Dm C Bb A Gm Dm A Dm";

    /// <summary>
    /// Each pattern has 24 sixteenths, two bars, and so repeats four times in a section. Dots are
    /// silent and spaces are dropped.
    /// </summary>
    private const string Sparse = "D.....R..... D.....R...r.";
    private const string Walking = "D..rr.R.D.r. D..rr.R.r.rr";
    private const string Dancing = "D.jrr.R.D.j. D.jrr.R.rrRr";

    public static Recording Render()
    {
        // A section lasts 48 * 0.28 = 13.44 seconds, so the whole loop lasts 80.64.
        var band = new Band(eighthSeconds: 0.28);
        band.SanturPlays(Verse).Accompany(VerseChords).DrumPlays(Sparse).NextSection();
        band.TarPlays(Verse)
            .SanturPlays(VerseEchoes, gain: 0.6)
            .Accompany(VerseChords, gain: 0.8)
            .DrumPlays(Walking)
            .NextSection();
        band.SanturPlays(Chorus).Accompany(ChorusChords).DrumPlays(Walking).NextSection();
        band.NeyPlays(Interlude, gain: 0.7)
            .Accompany(InterludeChords, gain: 0.9)
            .DrumPlays(Sparse, gain: 0.7)
            .NextSection();
        band.TarPlays(Chorus)
            .NeyPlays(ChorusDescant, gain: 0.35)
            .Accompany(ChorusChords, gain: 0.8)
            .DrumPlays(Walking)
            .NextSection();
        // Both players share the tune, the tar an octave below the santur. The closing NextSection
        // matters too: the loop's length counts only sections that were ended, and without it this
        // one would be folded onto the start.
        band.SanturPlays(Verse, gain: 0.9)
            .TarPlays(Verse, gain: 0.5)
            .Accompany(VerseChords)
            .DrumPlays(Dancing)
            .NextSection();
        return band.Record(loudness: -19);
    }
}
