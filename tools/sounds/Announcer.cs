/*
 * Makes a spoken recording of a number in English or Persian by running espeak-ng. English hands
 * over the digits, while Persian first builds the number's phonemes from the word tables; both
 * then go through the same steps, which turn the program's wave output into samples, add room
 * sound and set the loudness.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tavorin.Sounds;

/// <summary>The caller's voice.</summary>
internal static class Announcer
{
    public const int HighestNumber = 90;

    private const int WaveHeaderBytes = 44;
    private const int WaveSampleRateOffset = 24;
    private const double Loudness = -13;

    // Persian is given as phonemes, since read from digits several numbers stress the wrong syllable.
    private static readonly string[] persianUnits =
        "- j'ek d'o s'e tSAh'AR p'andZ S'eS h'aft h'aSt n'oh".Split(' ');
    private static readonly string[] persianTeens =
        "d'ah jAzd'ah davAzd'ah sizd'ah tSAhARd'ah pAnzd'ah SAnzd'ah hefd'ah hedZd'ah nuzd'ah".Split(' ');
    /// <summary>
    /// Indexed by the tens digit; the first two are placeholders, since numbers below 20 are
    /// matched before this table is read.
    /// </summary>
    private static readonly string[] persianTens =
        "- - b'ist s'i tSeh'el pandZ'Ah S'ast haft'Ad haSt'Ad nav'ad".Split(' ');

    public static Recording English(int number) => Speak("en-us", $"{number}!");

    public static Recording Persian(int number)
    {
        // The order of the cases matters: 30 must match the zero-units case before the one for 3,
        // giving "s'i" alone, while 34 gives "s'ijo tSAh'AR" and 47 "tSeh'elo h'aft". Numbers from
        // 100 up run past the tens table.
        var phonemes = (number / 10, number % 10) switch
        {
            (0, var units) => persianUnits[units],
            (1, var units) => persianTeens[units],
            (var tens, 0) => persianTens[tens],
            (3, var units) => $"{persianTens[3]}jo {persianUnits[units]}",
            var (tens, units) => $"{persianTens[tens]}o {persianUnits[units]}",
        };
        return Speak("fa", $"[[{phonemes}]]");
    }

    private static Recording Speak(string voice, string text)
    {
        var wave = ExternalProgram.Run(
            "espeak-ng",
            Encoding.UTF8.GetBytes(text),
            $"-v{voice}",
            "-s140",
            "-p55",
            "-a70",
            "--stdout"
        );
        var sampleRate = BitConverter.ToInt32(wave, WaveSampleRateOffset);
        var speech = MemoryMarshal.Cast<byte, short>(wave.AsSpan(WaveHeaderBytes)).ToArray();
        // Drops the silent start and scales 16-bit samples to about -1 to 1.
        float[] dry =
        [
            .. speech.SkipWhile(sample => sample == 0).Select(sample => (float)sample / short.MaxValue),
        ];

        // A little room takes the buzz off the synthetic voice.
        var room = new Room(Seconds: 0.45, Wetness: 0.12);
        return new Recording(sampleRate, room.Apply(dry, sampleRate))
            .Trimmed()
            .AtLoudness(Loudness)
            .WithLeadIn();
    }
}
