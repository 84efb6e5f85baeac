namespace Tavorin.Sounds;

/// <summary>Reads the notation that the tunes are written in.</summary>
internal static class Score
{
    public readonly record struct Note(double Pitch, int Start, int Eighths);

    public readonly record struct Chord(double Root, double Third, double Fifth);

    /// <summary>Notes such as "A4:2 D5 -:3 |": a length in eighths follows the colon, and a dash is a rest.</summary>
    public static IEnumerable<Note> Melody(string text)
    {
        var start = 0;
        foreach (var token in text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            var eighths = parts is [_, var length] ? int.Parse(length) : 1;
            if (parts[0] != "-")
                yield return new Note(Pitch(parts[0]), start, eighths);
            start += eighths;
        }
    }

    /// <summary>One chord for each bar, such as "Dm Bb A".</summary>
    public static IEnumerable<Chord> Chords(string text) =>
        from name in text.Split(' ')
        let root = Pitch(name.TrimEnd('m') + "3")
        select new Chord(root, Above(root, name.EndsWith('m') ? 3 : 4), Above(root, 7));

    private static double Above(double pitch, int semitones) => pitch * Math.Pow(2, semitones / 12.0);
}
