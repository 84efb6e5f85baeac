namespace Tavorin.Sounds;

/// <summary>Note names such as "A4", "C#5", "Bb3" and "Bp4", where p is the koron, a quarter tone flat.</summary>
internal static class Notes
{
    private const string Semitones = "C D EF G A B";
    private const double ConcertA = 440;
    private const int ConcertASemitone = 4 * 12 + 9;

    public static double Pitch(string note)
    {
        var accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            'p' => -0.5,
            _ => 0,
        };
        var semitone = 12 * (note[^1] - '0') + Semitones.IndexOf(note[0]) + accidental;
        return ConcertA * Math.Pow(2, (semitone - ConcertASemitone) / 12);
    }
}
