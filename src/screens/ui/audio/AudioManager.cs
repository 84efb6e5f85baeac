namespace Bingo.UI;

/// <summary>Plays the effects, the music and the called numbers for the whole run.</summary>
public sealed partial class AudioManager : Node
{
    private static AudioManager? instance;

    private Dictionary<string, SfxItem> dctSfx = [];
    private Dictionary<string, MusicItem> dctMusic = [];
    private MusicItem? currentMusic;

    public static AudioManager? Instance =>
        instance ??= Stage.Root.Descendants<AudioManager>().FirstOrDefault();

    public NumberSet[] numberSets { get; init; } = [new("numbers")];
    public AudioSource announcerSource { get; } = new(Mixer.Speech);
    public PitchRange announcerPitchRange { get; init; } = PitchRange.Unchanged;

    public void PlaySfx(string id) => dctSfx.GetValueOrDefault(id)?.Play();

    /// <summary>Switches to a track; one that is already playing carries on undisturbed.</summary>
    public void PlayMusic(string id)
    {
        if (!dctMusic.TryGetValue(id, out var track) || (track == currentMusic && track.IsPlaying))
            return;

        StopMusic();
        track.Play();
        currentMusic = track;
    }

    public void StopMusic() => currentMusic?.Stop();

    /// <summary>Calls out a number from 1 to 90, cutting off the one before.</summary>
    public void AnnounceNumber(int number)
    {
        var voice = Utils.GetRandomItem(numberSets)!;

        // A number is called once a match, which is too seldom to keep all ninety decoded.
        announcerSource.Clip?.Unload();
        announcerSource.Clip = AudioClip.Load(voice.items[number - 1]);
        announcerSource.Pitch = announcerPitchRange.Pick();
        announcerSource.Play();
    }

    protected override void OnCreated()
    {
        if (instance is not null && instance != this)
        {
            Destroy();
            return;
        }

        instance = this;
        Stage.Keep(this);
        dctSfx = AddByName(Enum.GetValues<SfxLib>().Select(SoundLibrary.Create));
        dctMusic = AddByName(Enum.GetValues<MusicLib>().Select(SoundLibrary.Create));
        ApplyStoredSettings();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    private Dictionary<string, T> AddByName<T>(IEnumerable<T> items)
        where T : Node
    {
        var byName = items.ToDictionary(item => item.Name);
        foreach (var item in byName.Values)
            Add(item);
        return byName;
    }

    /// <summary>One announcer's voice.</summary>
    public sealed class NumberSet(string folder)
    {
        private const int HighestNumber = 90;

        /// <summary>The clips in number order, kept as paths so that they follow a change of language.</summary>
        public string[] items { get; } =
        [.. Enumerable.Range(1, HighestNumber).Select(number => $"{folder}/{number}")];
    }
}
