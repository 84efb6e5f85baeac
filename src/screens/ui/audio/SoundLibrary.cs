/*
 * Builds the nodes that AudioManager keeps for each member of SfxLib and MusicLib, choosing
 * voices, pitch range and mix time by effect.
 */
namespace Bingo.UI;

/// <summary>How each of the game's sounds is set up.</summary>
internal static class SoundLibrary
{
    private const int Voices = 3;

    /// <summary>Counters ask for their tick on every frame; with this they tick about twenty times a second.</summary>
    private const float TickMixTime = 0.05f;

    private static readonly PitchRange varied = new(0.95f, 1.06f);

    public static SfxItem Create(SfxLib sfx)
    {
        // A clip that loads as null leaves an empty array, so the effect still gets its item.
        AudioClip[] clips = AudioClip.Load($"effects/{sfx}") is { } clip ? [clip] : [];
        // With one voice, a play during the first mixTime seconds of the last is dropped and a
        // later one restarts it: a tick asked for at 0.03 s is skipped, at 0.05 s it sounds.
        SfxItem item = sfx switch
        {
            SfxLib.BarFill or SfxLib.CounterBar or SfxLib.CountPrize or SfxLib.WOFTick => new(
                clips,
                voices: 1
            )
            {
                mixTime = TickMixTime,
                pitchRange = varied,
            },
            SfxLib.Click
            or SfxLib.Pop
            or SfxLib.Daub
            or SfxLib.Swap
            or SfxLib.Coin
            or SfxLib.AddCurrency
            or SfxLib.CupsRecived
            or SfxLib.FireworkExp => new(clips, Voices) { pitchRange = varied },
            SfxLib.Win or SfxLib.LevelUp or SfxLib.RevealItem or SfxLib.OpenChest => new(clips, voices: 1),
            _ => new(clips, Voices),
        };
        // AudioManager files and looks up items by this name, so it must match the enum member.
        item.Name = sfx.ToString();
        return item;
    }

    public static MusicItem Create(MusicLib music) =>
        new(AudioClip.Load($"music/{music}")) { Name = music.ToString() };
}
