namespace Bingo.UI;

/// <summary>Plays effects and tracks by library member instead of by name.</summary>
public static class AudioManagerExtensions
{
    /// <summary>Does nothing when there is no manager, so callers need not check.</summary>
    public static void PlaySfx(this AudioManager? manager, SfxLib sfx) => manager?.PlaySfx(sfx.ToString());

    public static void PlayMusic(this AudioManager manager, MusicLib music) =>
        manager.PlayMusic(music.ToString());
}
