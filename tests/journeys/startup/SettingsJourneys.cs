/*
 * Changes the music, notification and language settings in one launch and checks in a second that
 * the device kept them. The first launch also presses the support button and checks its log file
 * and its thank-you toast while the settings are open. The journey works from either starting
 * language, since it speaks of the current one and the other.
 */
using Api;
using Bingo.Menu;

namespace Tavorin.Journeys.Tests;

public class SettingsJourneys
{
    [Fact]
    public async Task Switches_and_language_apply_at_once_and_are_kept_after_a_restart()
    {
        await using var world = await World.Start();
        var (first, other) = Player.Language == "English" ? ("English", "Persian") : ("Persian", "English");
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            await player.OpenSettings();
            await player.Shot("settings");

            await player.Click("MusicSwitch");
            await player.Click("NotificationsSwitch");
            await player.Click("LanguagePicker");
            // The picker unfolds with the current language on top: first, then other here, and the
            // reverse after the switch.
            Assert.Equal([first, other], player.All<LanguageItem>().Select(row => row.currentLang));
            await player.Wait(0.3);
            await player.Shot("settings-languages");

            // Read before the switch, because Localize.Get answers in the language of the moment.
            var playBefore = Localize.Get("Play");
            await player.Click(other);
            Assert.Equal([other], player.All<LanguageItem>().Select(row => row.currentLang));
            Assert.DoesNotContain(playBefore, player.Texts);
            Assert.Contains(Localize.Get("Play"), player.Texts);
            await player.Click("LanguagePicker");
            Assert.Equal([other, first], player.All<LanguageItem>().Select(row => row.currentLang));
            await player.Click("LanguagePicker");

            await player.Click("Support");
            Assert.EndsWith(".log", Assert.Single(player.Platform.RevealedFiles));
            await player.Wait(2);
            await player.Shot("settings-support-thanks");
            var toast = player.All<Node>().Single(node => node.Name == "Toast").CanvasBounds;
            var panel = MenuManager.Instance.menuSettingManager.Descendants<Popup>().Single().CanvasBounds;
            Assert.False(toast.Overlaps(panel), $"The thanks at {toast} cover the settings at {panel}.");
            // A rectangle with both its extreme corners on the stage lies wholly on it.
            Assert.True(Stage.Bounds.Contains(toast.Min) && Stage.Bounds.Contains(toast.Max));
            await player.Press(Key.Escape);
            await player.Wait(5);
            Assert.False(MenuManager.Instance.menuSettingManager.Active);
            await player.Shot("menu-after-language-switch");
        });

        await world.Launch(async player =>
        {
            await player.StartAgain();
            await player.OpenSettings();
            Assert.Equal(other, Localize.CurrentLanguage);
            // Music was switched off and sound effects were left alone, so the first two toggles
            // read Off and On, in step with the mute flags (true, false) below.
            Assert.Equal(["Off", "On", "Off"], player.All<Toggle>().Select(s => s.Caption.Phrase));
            Assert.Equal(
                (true, false),
                (AudioManager.Instance!.IsMusicMute, AudioManager.Instance.IsSfxMute)
            );
            Assert.Equal(1, Prefs.GetInt(SavedPrefKeys.NotifOn));

            await player.Click("close");
            await player.Until(() => player.CanClick("Play"));
        });
    }
}
