/*
 * Builds each struck sound from a blank Tone of fixed length: Ring, Sine and Noise layer its
 * parts, and Soften comes last to ease in the attack. Within a voice, the second and third
 * arguments of Ring shrink as the pitch rises, so high partials are weaker and die sooner than the
 * base. Voices that take one pitch can be handed to Track.Run or to the band as instruments. Drop
 * and Burst need more arguments, and Rim and Jingle take none, so those are added one at a time.
 */
namespace Tavorin.Sounds;

/// <summary>Drums, wood, glass and metal.</summary>
internal static class Percussion
{
    /// <summary>The goblet drum's deep centre stroke; the skin's pitch falls as it relaxes.</summary>
    public static Tone Drum(double pitch) =>
        new Tone(0.45)
            .Sine(time => pitch * (1 + 0.6 * Tone.Fading(time, 0.12)), time => Tone.Fading(time, 0.45))
            .Ring(pitch * 2.3, 0.35, 0.16)
            .Ring(pitch * 3.6, 0.2, 0.09)
            .Noise(_ => 700, focus: 1, time => 0.7 * Tone.Fading(time, 0.04))
            .Soften(attack: 0.003);

    /// <summary>A finger on the drum's rim.</summary>
    public static Tone Rim() =>
        new Tone(0.14)
            .Ring(430, 0.4, 0.12)
            .Ring(705, 0.3, 0.08)
            .Ring(1130, 0.2, 0.05)
            .Noise(_ => 2600, focus: 1.2, time => 0.6 * Tone.Fading(time, 0.05))
            .Soften(attack: 0.0015);

    /// <summary>The rings of a frame drum.</summary>
    public static Tone Jingle() =>
        new Tone(0.22)
            .Noise(_ => 6200, focus: 6, time => 0.3 * Tone.Fading(time, 0.22))
            .Noise(_ => 8700, focus: 8, time => 0.2 * Tone.Fading(time, 0.16))
            .Soften(attack: 0.01);

    /// <summary>
    /// A dry knock: noise around twice the pitch fades within 0.012 seconds and leaves two short
    /// partials. The second is no whole multiple of the first, which keeps it from sounding like a
    /// string; Wood(520) rings at 520 and about 1336.
    /// </summary>
    public static Tone Wood(double pitch) =>
        new Tone(0.09)
            .Ring(pitch, 0.8, 0.08)
            .Ring(pitch * 2.57, 0.25, 0.035)
            .Noise(_ => pitch * 2, focus: 2, time => 0.4 * Tone.Fading(time, 0.012))
            .Soften(attack: 0.001);

    /// <summary>
    /// The partial at four times the pitch, two octaves up, gives the bar its clear note, and the
    /// brief one at 9.9 times adds the tap of the mallet. For A5, at 880, they lie at 3520 and
    /// 8712.
    /// </summary>
    public static Tone Marimba(double pitch) =>
        new Tone(0.45)
            .Ring(pitch, 0.8, 0.45)
            .Ring(pitch * 4, 0.22, 0.12)
            .Ring(pitch * 9.9, 0.05, 0.04)
            .Soften(attack: 0.002);

    /// <summary>A spoon against a tea glass.</summary>
    public static Tone Glass(double pitch) =>
        new Tone(0.9)
            .Ring(pitch, 0.5, 0.9)
            .Ring(pitch * 1.003, 0.2, 0.7)
            .Ring(pitch * 2.76, 0.14, 0.3)
            .Ring(pitch * 5.4, 0.04, 0.1)
            .Soften(attack: 0.002);

    /// <summary>A brass bowl.</summary>
    public static Tone Bell(double pitch) =>
        new Tone(1.8)
            .Ring(pitch, 0.5, 1.8)
            .Ring(pitch * 2.005, 0.3, 1.2)
            .Ring(pitch * 3.01, 0.16, 0.7)
            .Ring(pitch * 4.2, 0.1, 0.4)
            .Ring(pitch * 5.43, 0.05, 0.2)
            .Soften(attack: 0.003);

    /// <summary>A small disc of metal.</summary>
    public static Tone Clink(double pitch) =>
        new Tone(0.3)
            .Ring(pitch, 0.5, 0.3)
            .Ring(pitch * 1.73, 0.28, 0.2)
            .Ring(pitch * 2.33, 0.16, 0.14)
            .Ring(pitch * 3.91, 0.07, 0.07)
            .Soften(attack: 0.001);

    /// <summary>A drop of water, or with a falling pitch a soft thud.</summary>
    public static Tone Drop(double from, double to, double seconds) =>
        new Tone(seconds)
            .Sine(time => from * Math.Pow(to / from, time / seconds), time => Tone.Fading(time, 2 * seconds))
            .Soften(attack: 0.003);

    /// <summary>
    /// A puff of noise whose pitch and level follow the same fading curve, so it darkens as it gets
    /// quieter. The constant 0.3 keeps the pitch from sinking to zero: Burst(1600, 0.05) heads
    /// towards 480. The length decides the character, from the sparks of 0.03 seconds to the
    /// firework's boom of 1.1.
    /// </summary>
    public static Tone Burst(double pitch, double seconds) =>
        new Tone(seconds)
            .Noise(
                time => pitch * (0.3 + Tone.Fading(time, seconds)),
                focus: 0.8,
                time => 3 * Tone.Fading(time, seconds)
            )
            .Soften(attack: 0.003);
}
