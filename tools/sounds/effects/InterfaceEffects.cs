/*
 * Holds recipes, not sounds: each entry pairs a name and a loudness level with a function that
 * adds tones to the track it is given. Effect.Render calls that function with an empty track,
 * applies a room, trims the end and scales the result to the level. Gains inside an entry
 * therefore set the balance between its tones, not how loud the effect ends up.
 */
namespace Tavorin.Sounds;

/// <summary>Buttons, panels, refusals and counters.</summary>
internal static class InterfaceEffects
{
    /// <summary>
    /// Times are in seconds. In "InvalidAction" the second drop starts at 0.11, just as the first
    /// ends, and in "Error" the drum at 0.16 lands on the second tar note.
    /// </summary>
    public static Effect[] All { get; } =
    [
        new(
            "Click",
            Loudness.Touch,
            track => track.Add(Wood(Pitch("A5"))).Add(Drop(420, 300, 0.05), gain: 0.4)
        ),
        new("Pop", Loudness.Touch, track => track.Add(Drop(380, 1300, 0.09))),
        new(
            "PopUp",
            Loudness.Touch,
            track =>
                track.Add(Whoosh(500, 1800, 0.14), gain: 0.4).Run(Marimba, "C5 F5", every: 0.07, at: 0.03)
        ),
        new(
            "Close",
            Loudness.Touch,
            track => track.Add(Whoosh(1500, 450, 0.14), gain: 0.4).Run(Marimba, "C5 F4", every: 0.06)
        ),
        new(
            "Swap",
            Loudness.Touch,
            track => track.Add(Whoosh(600, 2600, 0.22)).Add(Wood(520), at: 0.19, gain: 0.15)
        ),
        new(
            "InvalidAction",
            Loudness.Touch,
            track => track.Add(Drop(260, 170, 0.11)).Add(Drop(220, 140, 0.14), at: 0.11)
        ),
        new(
            "Error",
            Loudness.Event,
            track => track.Run(Tar, "Bb3 E3", every: 0.16).Add(Drum(80), at: 0.16, gain: 0.4)
        ),
        new("Error1", Loudness.Touch, track => track.Run(Wood, "A4 F4 D4", every: 0.05)),
        new("BarFill", Loudness.Tick, track => track.Add(Drop(700, 1000, 0.06))),
        new("CounterBar", Loudness.Tick, track => track.Add(Wood(Pitch("F6")))),
        new(
            "CountPrize",
            Loudness.Tick,
            track => track.Add(Marimba(Pitch("C6"))).Add(Clink(Pitch("C7")), gain: 0.3)
        ),
    ];
}
