/*
 * Checks the audio manager from its sound files to its saved settings. Effects play through a
 * fixed set of voices, music through one item per track, and numbers through the announcer, whose
 * clip follows the content language. The manager outlives a scene change, which the music test
 * relies on, and its mutes are kept in Prefs, which the last test reads in a second launch.
 */
namespace Tavorin.Screens.Tests;

public class AudioManagerTests
{
    [Fact]
    public Task Every_effect_track_and_number_has_a_sound_of_its_own() =>
        Launcher.Alone(_ =>
        {
            var audio = Stage.Root.Add(new AudioManager());
            // Single also demands that each effect has exactly one clip.
            List<AudioClip?> clips =
            [
                .. audio.Descendants<SfxItem>().Select(effect => effect.clips.Single()),
                .. audio.Descendants<MusicItem>().Select(track => track.source.Clip),
            ];
            foreach (var language in (string[])["English", "Persian"])
            {
                Content.Language = language;
                for (var number = 1; number <= 90; number++)
                {
                    audio.AnnounceNumber(number);
                    // The dot after the number matters: without it, 1 would also accept the file
                    // of 10.
                    Assert.StartsWith($"{number}.", Path.GetFileName(audio.announcerSource.Clip!.File));
                    clips.Add(audio.announcerSource.Clip);
                }
            }

            // The file contents are compared and not the paths, so one recording stored under two
            // names is caught.
            Assert.Distinct(clips.Select(clip => Convert.ToBase64String(File.ReadAllBytes(clip!.File))));
            return Task.CompletedTask;
        });

    [Fact]
    public Task A_busy_effect_drops_plays_until_its_first_voice_may_be_cut_off() =>
        Launcher.Alone(async player =>
        {
            var effect = new SfxItem([AudioClip.Load("effects/Win")!], voices: 2) { mixTime = 0.5f };
            effect.Play();
            effect.Play();
            await player.Wait(0.2);
            // At 0.2 seconds both voices are busy and younger than the mixTime of 0.5, so this
            // play is dropped and neither voice starts over.
            effect.Play();
            Assert.All(effect.sources, voice => Assert.True(voice.Position > 0));

            await player.Wait(0.4);
            // At 0.6 seconds the first voice is past mixTime and is restarted from 0, while the
            // second plays on.
            effect.Play();
            Assert.Equal([true, false], effect.sources.Select(voice => voice.Position == 0));
        });

    [Fact]
    public Task Music_carries_on_across_scenes_and_restarts_only_after_a_stop_or_a_switch() =>
        Launcher.Alone(async player =>
        {
            Stage.Register("Opening", () => new AudioManager());
            Stage.Load("Opening");
            await player.Frames(2);
            var audio = AudioManager.Instance!;
            var main = (MusicItem)audio.Find("Main")!;
            audio.PlayMusic(MusicLib.Main);

            // The scene builds another manager on its second load, but just the first one may
            // remain, still playing.
            Stage.Load("Opening");
            await player.Wait(1);
            Assert.Same(audio, Stage.Root.Descendants<AudioManager>().Single());
            audio.PlayMusic(MusicLib.Main);
            audio.PlayMusic("no such track");
            // Asking for the running track again, or for an unknown one, leaves Main where it was
            // after a second of play.
            Assert.True(main.source.Position > 0.9f);

            audio.StopMusic();
            audio.PlayMusic(MusicLib.Main);
            // A stop forgets the position, so the same track begins again from 0.
            Assert.Equal((true, 0), (main.IsPlaying, main.source.Position));
            audio.PlayMusic(MusicLib.PrizePage);
            Assert.False(main.IsPlaying);
        });

    [Fact]
    public async Task A_mute_silences_only_its_bus_and_survives_a_restart()
    {
        // Both launches share this rig, which is how the mute saved in the first reaches the
        // second.
        using var rig = new Rig();
        await rig.Launch(_ =>
        {
            Stage.Root.Add(new AudioManager()).IsMusicMute = true;
            return Task.CompletedTask;
        });
        await rig.Launch(_ =>
        {
            var audio = Stage.Root.Add(new AudioManager());
            Assert.True(audio.IsMusicMute);
            Assert.Equal((0, -80, 0), (Mixer.Effects.Volume, Mixer.Music.Volume, Mixer.Speech.Volume));
            // A setting that was not touched is not written.
            Assert.False(Prefs.HasKey("AudioManager.SfxMute"));

            audio.IsMusicMute = false;
            Assert.Equal(0, Mixer.Music.Volume);
            return Task.CompletedTask;
        });
    }
}
