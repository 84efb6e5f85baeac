/*
 * Keeps a mute switch each for effects, music and announcer, stored in Prefs and applied to the
 * matching mixer bus. The setters share SetMute, and OnCreated restores the stored choices through
 * them.
 */
namespace Bingo.UI;

public sealed partial class AudioManager
{
    private const string SfxMuteKey = "AudioManager.SfxMute";
    private const string MusicMuteKey = "AudioManager.MusicMute";
    private const string AnnouncerMuteKey = "AudioManager.AnnouncerMute";

    private bool _isSfxMute;
    private bool _isMusicMute;
    private bool _isAnnouncerMute;

    public bool IsSfxMute
    {
        get => _isSfxMute;
        set => SetMute(ref _isSfxMute, value, SfxMuteKey, Mixer.Effects);
    }

    public bool IsMusicMute
    {
        get => _isMusicMute;
        set => SetMute(ref _isMusicMute, value, MusicMuteKey, Mixer.Music);
    }

    public bool IsAnnouncerMute
    {
        get => _isAnnouncerMute;
        set => SetMute(ref _isAnnouncerMute, value, AnnouncerMuteKey, Mixer.Speech);
    }

    /// <summary>
    /// Leaves early when nothing changes, which spares a save. The flag is passed by ref so that
    /// one method can serve the three fields; an unmuted bus has volume 0, not Silence.
    /// </summary>
    private static void SetMute(ref bool isMute, bool value, string key, AudioBus bus)
    {
        if (isMute == value)
            return;

        isMute = value;
        Prefs.SetInt(key, value ? 1 : 0);
        Prefs.Save();
        bus.Volume = value ? AudioBus.Silence : 0;
    }

    private void ApplyStoredSettings()
    {
        IsSfxMute = Prefs.GetInt(SfxMuteKey) == 1;
        IsMusicMute = Prefs.GetInt(MusicMuteKey) == 1;
        IsAnnouncerMute = Prefs.GetInt(AnnouncerMuteKey) == 1;
    }
}
