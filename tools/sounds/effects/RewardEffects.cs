/*
 * Describes the reward sounds as layered tones with fixed start times, which Effect.Render later
 * turns into recordings. Most entries are a single chained expression; the opening chest has its
 * own method because its creaks are computed in a loop. Start times are plain numbers that depend
 * on one another, so a change to one spacing can pull apart tones meant to coincide.
 */
namespace Tavorin.Sounds;

/// <summary>Coins, chests, prize cards and the wheel.</summary>
internal static class RewardEffects
{
    /// <summary>
    /// "LevelUp" shows how the layers lock together. The tar plays at 0, 0.1, 0.2 and 0.3, and the
    /// first drum stroke joins its last note. The santur climbs from 0.4 to 0.72, then the second
    /// stroke, at 0.3 + 0.54 = 0.84, meets the bells. In "GetPrize" the glass enters at 0.36, where
    /// a fifth marimba note would fall.
    /// </summary>
    public static Effect[] All { get; } =
    [
        new("Coin", Loudness.Touch, track => track.Run(Clink, "A6 D7", every: 0.06)),
        new(
            "AddCurrency",
            Loudness.Touch,
            track => track.Add(Drop(330, 220, 0.06), gain: 0.5).Run(Clink, "F6 C7 G6", every: 0.035)
        ),
        new(
            "Buy",
            Loudness.Event,
            track =>
                track
                    .Add(Wood(330))
                    .Run(Clink, "D7 A6 C7 G6 D7", every: 0.04, at: 0.05, gain: 0.5)
                    .Add(Bell(Pitch("C6")), at: 0.24)
        ),
        new("ReadyClaim", Loudness.Event, track => track.Run(Bell, "C6 A5 C6", every: 0.14)),
        new(
            "GetPrize",
            Loudness.Event,
            track =>
                track
                    .Run(Marimba, "F5 A5 G5 C6", every: 0.09)
                    .Run(Glass, "F6 C7", every: 0.05, at: 0.36, gain: 0.6)
        ),
        new(
            "AppearChest",
            Loudness.Event,
            track =>
                track
                    .Add(Whoosh(300, 1800, 0.4), at: 0.15, gain: 0.5)
                    .Add(Whoosh(1800, 300, 0.25), at: 0.65, gain: 0.6)
                    .Add(Drum(72), at: 0.87)
                    .Run(Wood, "D3 F3", every: 0.12, at: 0.87)
                    .Run(Clink, "G6 D6", every: 0.07, at: 0.91, gain: 0.15)
        ),
        new("OpenChest", Loudness.Fanfare, OpeningChest),
        new(
            "CardOut",
            Loudness.Touch,
            track => track.Add(Whoosh(2200, 5200, 0.1), gain: 0.6).Add(Tar(Pitch("C5")), at: 0.07, gain: 0.6)
        ),
        new(
            "CardStomp",
            Loudness.Event,
            track => track.Add(Drum(98)).Add(Burst(2200, 0.12), gain: 0.5).Add(Jingle(), gain: 0.6)
        ),
        new(
            "RevealItem",
            Loudness.Fanfare,
            track =>
                track
                    .Add(Whoosh(400, 5000, 0.8), gain: 0.4)
                    .Run(Santur, "D4 E4 F4 G4 A4 Bp4 C#5 D5 E5 F5 G5 A5", every: 0.055, gain: 0.6)
                    .Run(Bell, "D5 A5 D6", every: 0.02, at: 0.7, gain: 0.7)
        ),
        new(
            "LevelUp",
            Loudness.Fanfare,
            track =>
                track
                    .Run(Tar, "C4 C4 C4 F4", every: 0.1)
                    .Run(Santur, "F5 G5 A5 C6 D6", every: 0.08, at: 0.4)
                    .Run(Bell, "F5 C6 F6", every: 0.01, at: 0.84, gain: 0.6)
                    .Run(Drum, "F2 F2", every: 0.54, at: 0.3, gain: 0.8)
        ),
        new(
            "WOFButton",
            Loudness.Touch,
            track =>
                track
                    .Add(Drum(130), gain: 0.7)
                    .Run(Wood, "C4 F4 A4 C5 F5", every: 0.035)
                    .Add(Whoosh(250, 1200, 0.5), at: 0.05)
        ),
        new("WOFTick", Loudness.Tick, track => track.Add(Wood(1050), gain: 0.6).Add(Burst(3400, 0.025))),
        new(
            "WOFEmit",
            Loudness.Event,
            track =>
                track
                    .Add(Jingle())
                    .Run(Bell, "A5 F6", every: 0.1)
                    .Run(Clink, "C7 F7 C7", every: 0.07, at: 0.18, gain: 0.25)
        ),
    ];

    /// <summary>The latch, the creak of the lid, then the glow of what lies inside.</summary>
    private static Track OpeningChest(Track track)
    {
        const int Creaks = 14;
        // Must stay later than the last creak, which starts at 0.1 + 0.14 * sqrt(13), about 0.6
        // seconds.
        const double LidOpen = 0.66;
        track.Add(Wood(300)).Add(Clink(1250), at: 0.03, gain: 0.4);
        // The square root crowds the creaks together as the lid speeds up: the first gap is 0.14
        // seconds and the last about 0.02. The pitch meanwhile climbs in even steps from 340 to
        // 522.
        for (var creak = 0; creak < Creaks; creak++)
            track.Add(Wood(340 + 14 * creak), at: 0.1 + 0.14 * Math.Sqrt(creak), gain: 0.25);

        // The drum and the first santur note share the moment the lid opens; the seventh note
        // starts 0.18 seconds later.
        track
            .Add(Drum(87), LidOpen, gain: 0.6)
            .Run(Santur, "F4 C5 F5 G5 A5 C6 F6", every: 0.03, at: LidOpen, gain: 0.6);
        // The extra 0.2 seconds lets the santur run start its last note before the glass enters.
        return track.Run(Glass, "A6 F7 C7 G6 D7 A6", every: 0.08, at: LidOpen + 0.2, gain: 0.25);
    }
}
