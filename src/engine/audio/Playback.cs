/*
 * Resamples one clip to the mixer's rate and adds it to the mix. The first AddTo starts opening
 * the clip, and calls add nothing until that completes; from then on Mix pulls frames and slides
 * the gain towards its target. Stop only sets a flag, which later calls to AddTo turn into a fade
 * and then the end.
 */
namespace Tavorin.Engine;

/// <summary>One sounding of a clip, as the device thread sees it.</summary>
internal sealed class Playback(AudioClip clip, AudioBus bus, float volume, float pitch, bool loops)
{
    /// <summary>Stops and volume changes slide over this time; a jump would click.</summary>
    private const float SlideSeconds = 0.008f;
    private const float SlidePerFrame = 1 / (SlideSeconds * Mixer.SampleRate);

    private readonly double step = pitch * (double)clip.SampleRate / Mixer.SampleRate;
    private Task<IFrameReader>? opening;
    private Vector2 previous;
    private Vector2 next;
    /// <summary>
    /// Two makes the first pass read two frames, so that previous and next are both filled before
    /// anything is interpolated.
    /// </summary>
    private double phase = 2;
    private float gain;
    private volatile bool started;
    private volatile bool stopped;
    private volatile bool ended;

    public bool Loops => loops;

    /// <summary>
    /// A voice stopped before its first mix has nothing to fade, so it is over at once.
    /// </summary>
    public bool IsOver => ended || (stopped && !started);

    public void Stop() => stopped = true;

    public void AddTo(Span<float> stereo)
    {
        opening ??= clip.OpenAsync(loops);
        if (!opening.IsCompleted)
            return;

        var target = stopped ? 0 : volume * bus.Gain;
        if (!started)
            gain = target;
        started = true;

        try
        {
            ended = !Mix(opening.GetAwaiter().GetResult(), stereo, target) || (stopped && gain == 0);
        }
        catch (Exception error)
        {
            // A damaged file must not take the device thread down with it.
            ended = true;
            EngineLog.Error($"Cannot play {clip.File}: {error.Message}");
        }
    }

    private bool Mix(IFrameReader reader, Span<float> stereo, float targetGain)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2, phase += step)
        {
            for (; phase >= 1; phase--)
            {
                previous = next;
                if (!reader.TryRead(out next))
                    return false;
            }

            var gap = targetGain - gain;
            // Snapping to the target within one step lets a fade reach exactly 0, which AddTo
            // tests for.
            gain = Math.Abs(gap) <= SlidePerFrame ? targetGain : gain + MathF.CopySign(SlidePerFrame, gap);
            var frame = Vector2.Lerp(previous, next, (float)phase) * gain;
            stereo[i] += frame.X;
            stereo[i + 1] += frame.Y;
        }
        return true;
    }
}
