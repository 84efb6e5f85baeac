/*
 * Collects the words of the menu's pages before and after a language switch, and requires that the
 * two lists share nothing but the player's name and id. WordsOfEveryPage makes the same round both
 * times, and has to close each page it opens so that the next click finds the menu.
 */
using Bingo.Play;

namespace Tavorin.Journeys.Tests;

public class LanguageSwitchJourneys
{
    [Fact]
    public async Task Pages_seen_before_a_switch_keep_no_word_of_the_old_language()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            var before = await WordsOfEveryPage(player);

            await player.OpenSettings();
            await player.Click("LanguagePicker");
            // Switches to whichever language is not active, so the test doesn't depend on the one
            // it starts in.
            await player.Click(Player.Language == "English" ? "Persian" : "English");
            await player.Press(Key.Escape);
            var after = await WordsOfEveryPage(player);

            string?[] names = [player.Profile.InternalProfile!.Name, player.Profile.UserId];
            Assert.Empty(before.Intersect(after).Except(names));
        });
    }

    private static async Task<List<string>> WordsOfEveryPage(Player player)
    {
        List<string> texts = [];
        foreach (var page in new[] { "Profile header", "menu", "TrophyBar", "Inbox" })
        {
            await player.Click(page);
            await ReadAndClose();
        }

        // The avatar page opens over the profile, so two rounds are needed: the first reads and
        // closes the avatars, the second the profile beneath.
        await player.Click("Profile header");
        await player.Click("ChangeAvatar");
        await ReadAndClose();
        await ReadAndClose();

        var picker = await player.OpenTables();
        await player.Click(picker.Descendants<TitleTableItem>().Last().Find("info")!);
        await ReadAndClose();
        await player.Click("question");
        await ReadAndClose();
        await ReadAndClose();

        // The "x" of an amount is not a word.
        return texts.FindAll(text => text.Count(char.IsLetter) > 1);

        // Waits before reading so the page is fully there, and after Escape so that the next click
        // doesn't hit a page still closing.
        async Task ReadAndClose()
        {
            await player.Wait(1);
            texts.AddRange(player.Texts);
            await player.Press(Key.Escape);
            await player.Wait(1);
        }
    }
}
