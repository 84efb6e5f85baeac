/*
 * Lists the recipes for the results screen, which Effect.Render turns into recordings. The level
 * also picks the room: Event and Fanfare entries get the long, wet hall, while Touch entries stay
 * close and dry.
 */
namespace Tavorin.Sounds;

/// <summary>The cups, stars and badges of the results screen.</summary>
internal static class ResultEffects
{
    /// <summary>
    /// Each name becomes a file name under effects, so a change of spelling changes which file is
    /// written. In "RankBadge" the drum strokes fall at 0, 0.07, 0.14 and 0.21, and the santur
    /// chord and jingle start at 0.21 to meet the last one.
    /// </summary>
    public static Effect[] All { get; } =
    [
        new(
            "CupsAppear",
            Loudness.Event,
            track => track.Run(Bell, "F4 C5 A4 F5", every: 0.06).Add(Whoosh(400, 1400, 0.25), gain: 0.5)
        ),
        new(
            "CupsRecived",
            Loudness.Touch,
            track => track.Add(Clink(Pitch("F5"))).Add(Wood(Pitch("F4")), gain: 0.6)
        ),
        new("StarsAppear", Loudness.Event, track => track.Run(Glass, "C6 G6 F6 C7 A6 F7", every: 0.05)),
        new(
            "StarRecieved",
            Loudness.Touch,
            track => track.Add(Glass(Pitch("G6"))).Add(Drop(900, 1800, 0.05), gain: 0.4)
        ),
        new(
            "TrophyAppear",
            Loudness.Event,
            track => track.Run(Tar, "F3 C4 F4 A4", every: 0.025, gain: 0.6).Add(Bell(Pitch("F5")), at: 0.09)
        ),
        new(
            "MoveBadge",
            Loudness.Touch,
            track =>
                track
                    .Add(Whoosh(3000, 900, 0.12), gain: 0.6)
                    .Add(Marimba(Pitch("G4")), at: 0.08)
                    .Add(Rim(), at: 0.08, gain: 0.5)
        ),
        new(
            "RankBadge",
            Loudness.Fanfare,
            track =>
                track
                    .Run(Drum, "D3 D3 D3 F2", every: 0.07, gain: 0.6)
                    .Run(Santur, "A4 C5 F5", every: 0.01, at: 0.21)
                    .Add(Jingle(), at: 0.21)
        ),
    ];
}
