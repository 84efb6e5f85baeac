namespace Tavorin.Sounds;

/// <summary>A finished sound: one array of samples for each channel.</summary>
internal sealed record Recording(int SampleRate, params float[][] Channels)
{
    /// <summary>Leaves room for the overshoot of lossy encoding.</summary>
    private const double CeilingDecibels = -3;

    /// <summary>About the time over which the ear judges loudness.</summary>
    private const double LoudnessWindowSeconds = 0.1;

    private const double TrimBelowPeakDecibels = -48;
    private const double FadeOutSeconds = 0.02;
    private const int LeadInFrames = 384;

    public int Frames => Channels[0].Length;
    public double Seconds => (double)Frames / SampleRate;
    public double PeakDecibels => 20 * Math.Log10(Peak);

    private float Peak => Channels.Max(channel => channel.Max(Math.Abs));

    /// <summary>Scales the loudest moment to a level, or as near as the ceiling allows.</summary>
    public Recording AtLoudness(double decibels)
    {
        var window = (int)(LoudnessWindowSeconds * SampleRate);
        var loudest = Channels
            .SelectMany(channel => channel.Chunk(window))
            .Max(chunk => Math.Sqrt(chunk.Sum(sample => sample * sample) / window));
        var gain = (float)Math.Min(Amplitude(decibels) / loudest, Amplitude(CeilingDecibels) / Peak);
        return this with
        {
            Channels = [.. Channels.Select(channel => channel.Select(sample => sample * gain).ToArray())],
        };
    }

    /// <summary>Cuts the inaudible tail and fades the new end to zero.</summary>
    public Recording Trimmed()
    {
        var floor = Peak * Amplitude(TrimBelowPeakDecibels);
        var end =
            1 + Channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor));
        var fade = (float)(FadeOutSeconds * SampleRate);
        return this with { Channels = [.. Channels.Select(FadeOut)] };

        float[] FadeOut(float[] channel) =>
            [.. channel.Take(end).Select((sample, i) => sample * Math.Min(1, (end - 1 - i) / fade))];
    }

    /// <summary>The encoder smears an attack backwards; with no silence to smear into, the first sample clicks.</summary>
    public Recording WithLeadIn() =>
        this with
        {
            Channels = [.. Channels.Select(channel => (float[])[.. new float[LeadInFrames], .. channel])],
        };

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}
