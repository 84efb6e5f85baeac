/*
 * Walks through the questions and answers: moving between pages, folding entries, opening the
 * support address, changing the language, and trying again after a failed load. Requests are
 * counted with world.Link().Opened over the whole journey, so the expected numbers depend on the
 * order of the steps before them.
 */
using Bingo.Help;

namespace Tavorin.Journeys.Tests;

public class FaqJourneys
{
    [Fact]
    public async Task Each_page_is_asked_for_once_per_language_and_support_gets_an_escaped_query()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(world);
            await player.StartAgain();
            var language = Player.Language;

            var faq = await player.OpenFaq();
            await player.Shot("faq-root");
            Assert.False(faq.backBtn.Active);
            // The same count is checked again after going back from the gameplay page, where it
            // must still be 1 because the page already loaded is shown again.
            Assert.Equal(1, world.Link().Opened($"faq/basicPage{language}"));

            await player.Click(faq.Items[0].itemBtn);
            await player.UntilFaqShows("gameplayPage");
            Assert.True(faq.backBtn.Active);
            var last = faq.Items[^1];
            await player.Click(last.arrowBtn);
            await player.Until(() => last.isOpen && last.arrowBtn.Interactable);
            var list = faq.scrollRect.CanvasBounds.Center;
            await player.Scroll(list, -5);
            await player.Wait(0.6);
            await player.Shot("faq-answer");
            await player.Scroll(list, 5);
            await player.Wait(0.6);

            // Unfolding another entry folds the open one, even while its arrow still turns.
            var first = faq.Items[0];
            await player.Click(last.arrowBtn);
            await player.Until(() => !last.isOpen && last.arrowBtn.Interactable);
            // Opened again without a wait afterwards, the entry is caught in the middle of its
            // turn: already marked open, its arrow not yet taking clicks.
            await player.Click(last.arrowBtn);
            Assert.True(last.isOpen);
            Assert.False(last.arrowBtn.Interactable);
            Assert.True(player.CanClick(first.arrowBtn));
            await player.ClickAt(first.arrowBtn.CanvasBounds.Center);
            Assert.True(first.isOpen);
            Assert.False(last.isOpen);
            // Checked a second time once both arrows have settled, because the interrupted turn
            // must not end by leaving the last entry open.
            await player.Until(() => last.arrowBtn.Interactable && first.arrowBtn.Interactable);
            Assert.False(last.isOpen);
            await player.Click("FAQBack");
            await player.UntilFaqShows(FAQManager.BasicPage);
            Assert.Equal(1, world.Link().Opened($"faq/basicPage{language}"));

            await player.Click(player.FaqRow("support").arrowBtn);
            var opened = player.Platform.OpenedAddresses;
            // A model that an address would otherwise cut at the ampersand and the hash.
            player.Platform.DeviceModel = "Pad [A&B] #2+";
            await player.ClickInFaq(player.FaqRow("support").SubItems.Last().supportBtnContainer);
            await player.Until(() => opened.Count == 1);
            // AbsoluteUri keeps the escapes: the spaces become %20, the brackets %5B and %5D, the
            // ampersand %26, the hash %23 and the plus %2B. Left bare, the ampersand would begin a
            // new parameter and the hash would end the query.
            var expected =
                $"{QuorvelSdk.Internal.Config.Instance.GetApiUrl()}/bingo-support?subject=Tavorin_support&user_id={userId}&version={App.Version}"
                + "&market=InternalTest&device_model=Pad%20%5BA%26B%5D%20%232%2B";
            Assert.Equal(expected, opened[0].AbsoluteUri);
            // The served page shows the whole model again, with the ampersand encoded for HTML, so
            // the query survived the trip.
            Assert.Contains("<td>Pad [A&amp;B] #2+</td>", await world.Browse(opened[0]));

            await player.Press(Key.Escape);
            await player.Until(() => !faq.Active);
            await player.OpenFaq();
            // The two requests are for basicPage and gameplayPage; opening the first page again
            // added none.
            Assert.Equal(2, world.Link().Opened("faq/"));
            await player.Press(Key.Escape);

            await player.OpenSettings();
            await player.Click("LanguagePicker");
            var other = language == "English" ? "Persian" : "English";
            await player.Click(other);
            await player.Press(Key.Escape);
            await player.Wait(1);
            await player.OpenFaq();
            Assert.Equal(1, world.Link().Opened($"faq/basicPage{other}"));
            // In Persian no title may contain a Latin letter; in English at least one must. The
            // check therefore works whichever language the player started with.
            Assert.Equal(
                other == "Persian",
                faq.Items.All(row => !row.titleTxt.Reading.Any(char.IsAsciiLetter))
            );
        });
    }

    [Fact]
    public async Task A_page_that_fails_offers_another_try_which_shows_the_rows()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            // Stopped before the first opening, while no page is loaded yet. The clicks are made
            // one by one because OpenFaq would wait for rows that cannot come.
            await world.StopServer();
            await player.Click("menu");
            await player.Click("faqButton");
            await player.UntilSees("Try again");
            await player.Wait(0.8);
            await player.Shot("faq-retry");
            Assert.Empty(player.FaqPage.Items);

            await world.StartServer();
            await player.Click("Try again");
            await player.UntilFaqShows(FAQManager.BasicPage);
        });
    }
}
