/*
 * Defines the sounds of play as recipes that Effect.Render turns into recordings. Short ones are
 * written inline, while Firework and Victory are methods because they need a loop or named times.
 * Add and Run change the track in place and return it, so calls can be chained or made as separate
 * statements.
 */
namespace Tavorin.Sounds;

/// <summary>Daubs, power-ups and bingos.</summary>
internal static class MatchEffects
{
    /// <summary>
    /// Shared start times make separate tones sound as one hit. In "Bingo" the five-note run starts
    /// its last note at 0.28, skips a step and lets the chord, bell, drum and jingle land together
    /// at 0.42, six steps of 0.07. In "PowerUpReady", every: 0 starts both bell notes at once.
    /// </summary>
    public static Effect[] All { get; } =
    [
        // An ink stamp: a padded thud and a wet little note.
        new(
            "Daub",
            Loudness.Touch,
            track =>
                track
                    .Add(Drop(240, 110, 0.09))
                    .Add(Burst(1600, 0.05), gain: 0.3)
                    .Add(Marimba(Pitch("A5")), at: 0.015, gain: 0.6)
        ),
        new(
            "Collectible",
            Loudness.Event,
            track =>
                track.Add(Drop(500, 1200, 0.07), gain: 0.7).Run(Glass, "A5 D6 A6", every: 0.055, at: 0.04)
        ),
        new(
            "PowerUpReady",
            Loudness.Event,
            track =>
                track
                    .Run(Bubble, "D4 F4 A4 D5 F5", every: 0.055)
                    .Run(Bell, "D5 A5", every: 0, at: 0.3, gain: 0.6)
        ),
        new(
            "PowerUp",
            Loudness.Event,
            track =>
                track
                    .Add(Whoosh(300, 4200, 0.45))
                    .Add(Drop(180, 1500, 0.4), gain: 0.5)
                    .Run(Santur, "D5 G5 A5 D6 G6 A6", every: 0.04, at: 0.16, gain: 0.6)
        ),
        new(
            "BingoBadge",
            Loudness.Event,
            track => track.Add(Rim(), gain: 0.6).Run(Santur, "C6 F6", every: 0.06)
        ),
        new(
            "Bingo",
            Loudness.Fanfare,
            track =>
                track
                    .Run(Santur, "F4 A4 C5 F5 A5", every: 0.07)
                    .Run(Santur, "F5 A5 C6", every: 0.012, at: 0.42)
                    .Add(Bell(Pitch("F6")), at: 0.42, gain: 0.5)
                    .Add(Drum(87), at: 0.42)
                    .Add(Jingle(), at: 0.42)
        ),
        new("FireworkExp", Loudness.Fanfare, Firework),
        new("Win", Loudness.Fanfare, Victory),
    ];

    /// <summary>
    /// Wraps Drop so that Run can call it with a pitch alone. Each note glides up one octave, so D4
    /// ends on D5.
    /// </summary>
    private static Tone Bubble(double pitch) => Drop(pitch, pitch * 2, 0.08);

    private static Track Firework(Track track)
    {
        const int Sparks = 36;
        track.Add(Drum(58)).Add(Burst(1100, 1.1));
        // The fixed seed gives the same sparks on each run. Every spark draws its time first and
        // its pitch second, so adding or reordering draws changes the whole pattern.
        var random = new Random(1);
        for (var spark = 0; spark < Sparks; spark++)
        {
            // Times run from 0.25 to just under 1.25, so the gain falls from 0.22 to a little over
            // 0.02 and stays positive.
            var time = 0.25 + random.NextDouble();
            track.Add(Burst(3000 + 3000 * random.NextDouble(), 0.03), time, gain: 0.2 * (1.35 - time));
        }
        return track;
    }

    private static Track Victory(Track track)
    {
        const double Beat = 0.13;
        // The nine melody notes take beats 0 to 8, so the finale falls where a tenth would, at
        // 1.17 seconds.
        const double Finale = 9 * Beat;
        track.Run(Santur, "C5 F5 A5 D5 G5 Bb5 E5 G5 C6", every: Beat);
        // Notes three beats apart start on beats 0, 3, 6 and 9, which puts the fourth tar note and
        // drum stroke on the finale.
        track.Run(Tar, "F3 Bb3 C4 F4", every: 3 * Beat).Run(Drum, "F2 F2 G2 F2", every: 3 * Beat, gain: 0.7);
        track.Run(Santur, "F5 A5 C6 F6", every: 0.015, at: Finale, gain: 0.7).Add(Bass(Pitch("F2")), Finale);
        track.Add(Ney(Pitch("F5"), 0.9), Finale, gain: 0.7).Add(Jingle(), Finale);
        return track.Run(Glass, "F6 A6 C7 A6 F7", every: 0.09, at: Finale + 0.2, gain: 0.25);
    }
}
