/*
 * Checks voices both by the clock and by the samples that `Mixer.Read` returns. `Play` starts a
 * voice, `WaitForSound` reads until its clip is audible, and `Listen` then pulls the stretch to be
 * judged. Reading moves the sound on, so the order of these calls matters.
 */
namespace Tavorin.Engine.Tests;

public class MixerTests : StageTest
{
    private const string Effect = "effects/Win";
    private const string Music = "music/PrizePage";

    [Fact]
    public void A_voice_follows_the_clock_when_no_device_reads()
    {
        var voice = Play(Effect, pitch: 2);
        Frame(0.5);
        Assert.Equal(1, voice.Position, precision: 3);

        // At pitch 2 the clip lasts half its length: this frame ends 0.01 seconds before that
        // point, and the next one 0.01 seconds after it.
        Frame(voice.Clip!.Length / 2 - 0.51);
        Assert.True(voice.IsPlaying);
        Frame(0.02);
        Assert.False(voice.IsPlaying);
    }

    [Theory]
    [InlineData(Effect, 1)]
    [InlineData(Effect, 2)]
    [InlineData("numbers/77", 1)] // recorded at half the mixer's rate
    public void A_clip_sounds_for_its_length_divided_by_its_pitch(string path, float pitch)
    {
        var voice = Play(path, pitch);
        WaitForSound();

        // Two samples make up one moment of sound, so the index is divided by twice the rate to
        // give seconds.
        var heard =
            (float)Array.FindLastIndex(Listen(seconds: 4), sample => sample != 0) / (2 * Mixer.SampleRate);
        Assert.Equal(voice.Clip!.Length / pitch, heard, tolerance: 0.03);
    }

    [Fact]
    public void Looping_music_repeats_sample_for_sample()
    {
        // Lets the limiter recover from whatever played before.
        Listen(seconds: 1);
        var voice = Play(Music, loop: true);
        WaitForSound();

        var laps = Enumerable.Range(0, 3).Select(_ => Listen(voice.Clip!.Length)).ToArray();
        // Silent laps would also equal each other, so loudness is checked first.
        Assert.True(laps[1].Max() > 0.1f);
        Assert.True(laps[0].AsSpan().SequenceEqual(laps[1]) && laps[1].AsSpan().SequenceEqual(laps[2]));
    }

    [Fact]
    public void Muting_a_bus_or_stopping_a_voice_falls_silent_within_moments()
    {
        // `Play` puts voices on the effects bus, even for a music clip, so muting `Mixer.Music`
        // below must leave this one audible.
        var voice = Play(Music, loop: true);
        WaitForSound();

        Mixer.Effects.Volume = AudioBus.Silence;
        Assert.False(IsAudibleSoon());
        Mixer.Effects.Volume = 0;
        Mixer.Music.Volume = AudioBus.Silence;
        Assert.True(IsAudibleSoon());
        voice.Stop();
        Assert.False(IsAudibleSoon());
    }

    [Fact]
    public void A_flood_of_effects_never_clips()
    {
        for (var i = 0; i < 500; i++)
            Play(Effect);
        WaitForSound();

        // The lower bound shows that the flood is still loud, and not kept under 1 by being
        // silenced.
        Assert.InRange(Listen(seconds: 0.5f).Max(Math.Abs), 0.9f, 1);
    }

    private static AudioSource Play(string path, float pitch = 1, bool loop = false)
    {
        var voice = new AudioSource(Mixer.Effects)
        {
            Clip = AudioClip.Load(path),
            Pitch = pitch,
            Loop = loop,
        };
        voice.Play();
        return voice;
    }

    private static float[] Listen(float seconds)
    {
        // Rounding before doubling keeps the count even, so no read splits a pair.
        var samples = new float[2 * (int)Math.Round(seconds * Mixer.SampleRate)];
        Mixer.Read(samples);
        return samples;
    }

    /// <summary>Clips are opened on another thread, and are silent until then.</summary>
    private static void WaitForSound() =>
        Assert.True(
            SpinWait.SpinUntil(
                () => Listen(seconds: 0.001f).Any(sample => sample != 0),
                TimeSpan.FromSeconds(30)
            )
        );

    private static bool IsAudibleSoon()
    {
        // The first 0.02 seconds are thrown away, to leave time for a change to take effect.
        Listen(seconds: 0.02f);
        return Listen(seconds: 0.1f).Any(sample => sample != 0);
    }
}
