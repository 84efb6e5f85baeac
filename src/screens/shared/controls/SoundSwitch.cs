/*
 * Ties a button to one of AudioManager's three mute flags. Toggle flips the flag, and Show sets
 * the icon and tone to match. OnEnabled reads the flag again, so a change made elsewhere shows
 * when the button is next enabled.
 */
namespace Bingo.Shared;

/// <summary>A round button that mutes one kind of sound and shows whether it is muted.</summary>
public sealed class SoundSwitch : IconButton
{
    private const float Side = 130;

    private readonly Kind kind;

    /// <param name="onClick">Replaces the plain <see cref="Toggle"/>.</param>
    public SoundSwitch(Kind kind, Action? onClick = null)
        : base("round", IconsOf(kind)[0], Tone.Green, onClick, Side)
    {
        this.kind = kind;
        // A handler given by the caller takes the place of Toggle, so it must call Toggle itself
        // if the mute is to change.
        OnClick ??= () => Toggle();
        Sound = null;
    }

    public enum Kind
    {
        Music,
        Announcer,
        Effects,
    }

    /// <summary>Returns whether there was a sound setting to switch.</summary>
    public bool Toggle()
    {
        if (AudioManager.Instance is not { } audio)
            return false;
        var muted = !IsMuted(audio);
        if (kind == Kind.Music)
            audio.IsMusicMute = muted;
        else if (kind == Kind.Announcer)
            audio.IsAnnouncerMute = muted;
        else
            audio.IsSfxMute = muted;

        Show(muted);
        audio.PlaySfx(SfxLib.Click);
        return true;
    }

    protected override void OnEnabled()
    {
        if (AudioManager.Instance is { } audio)
            Show(IsMuted(audio));
    }

    /// <summary>
    /// Static because the base constructor call needs it before kind is set. Index 0 is the icon
    /// for sound on, 1 the one for muted.
    /// </summary>
    private static Sprite?[] IconsOf(Kind kind) =>
        kind switch
        {
            Kind.Music => ["icons/music", "icons/music_off"],
            Kind.Announcer => ["icons/announcer", "icons/announcer_off"],
            _ => ["icons/sound", "icons/sound_off"],
        };

    private bool IsMuted(AudioManager audio) =>
        kind switch
        {
            Kind.Music => audio.IsMusicMute,
            Kind.Announcer => audio.IsAnnouncerMute,
            _ => audio.IsSfxMute,
        };

    private void Show(bool muted)
    {
        Icon.Sprite = IconsOf(kind)[muted ? 1 : 0];
        Tone = muted ? Tone.Grey : Tone.Green;
    }
}
