// Writes every sound of the game. Needs oggenc and espeak-ng on the path.
if (args is not [var folder])
{
    Console.Error.WriteLine("usage: dotnet run --project tools/sounds content/sounds");
    return 1;
}

const int EffectQuality = 3;
const int MusicQuality = 4;
const int SpeechQuality = 1;

// The lists hold recipes only; each sound is rendered in its turn, just before it is written.
foreach (
    var effect in InterfaceEffects
        .All.Concat(MatchEffects.All)
        .Concat(RewardEffects.All)
        .Concat(ResultEffects.All)
)
    Write($"effects/{effect.Name}", effect.Render(), EffectQuality);

Write("music/Main", MainTheme.Render(), MusicQuality);
Write("music/PrizePage", PrizeTheme.Render(), MusicQuality);

// The numbers start at 1 and include HighestNumber, each in both languages.
for (var number = 1; number <= Announcer.HighestNumber; number++)
{
    Write($"numbers/{number}", Announcer.English(number), SpeechQuality);
    Write($"numbers/{number}.Persian", Announcer.Persian(number), SpeechQuality);
}
return 0;

// The name may contain a slash: its first part becomes a folder, which OggEncoder creates.
void Write(string name, Recording recording, int quality)
{
    // The extension is appended, not swapped in, because Path.ChangeExtension would take
    // ".Persian" in "7.Persian" for an extension and drop it.
    OggEncoder.Write(Path.Combine(folder, name + ".ogg"), recording, quality);
    Console.WriteLine($"{name, -24} {recording.Seconds, 6:F2} s   peak {recording.PeakDecibels, 5:F1} dB");
}
