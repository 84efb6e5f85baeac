using Bingo.Help;
using Bingo.Menu;

namespace Tavorin.Journeys.Tests;

/// <summary>The ways into the questions and answers.</summary>
public static class HelpSteps
{
    extension(Player player)
    {
        public FAQManager FaqPage => MenuManager.Instance.fAQManager;

        /// <summary>Opens the questions and answers from the corner menu and waits for the rows of a page.</summary>
        public async Task<FAQManager> OpenFaq(string page = FAQManager.BasicPage)
        {
            await player.Click("menu");
            await player.Click("faqButton");
            await player.UntilFaqShows(page);
            return player.FaqPage;
        }

        public async Task UntilFaqShows(string page)
        {
            var faq = player.FaqPage;
            await player.Until(() =>
                faq.currentPage == page && faq.Items.Count > 0 && !OverlayCanvas.IsLoading
            );
            await player.Wait(0.5);
        }

        /// <summary>Scrolls the page down with the wheel until the node can be clicked, and clicks it.</summary>
        public async Task ClickInFaq(Node node)
        {
            var list = player.FaqPage.scrollRect.CanvasBounds.Center;
            for (var notch = 0; notch < 20 && !player.CanClick(node); notch++)
                await player.Scroll(list, -1);
            await player.Wait(0.5);
            await player.Click(node);
        }

        /// <summary>The row of the entry with this key on the page shown.</summary>
        public FAQItem FaqRow(string key) => player.FaqPage.Items.Single(row => row.faqItem.key == key);
    }
}
