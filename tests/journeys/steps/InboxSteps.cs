using Bingo.Inbox;

namespace Tavorin.Journeys.Tests;

public static class InboxSteps
{
    extension(Player player)
    {
        /// <summary>Opens the inbox from its side button, and waits for the news to be listed.</summary>
        public async Task OpenInbox()
        {
            await player.Click("Inbox");
            var inbox = await player.UntilSees<InboxManager>();
            await player.Until(() =>
                inbox.currentTab?.tabId == InboxManager.newsId && !OverlayCanvas.IsLoading
            );
        }

        /// <summary>Selects a tab of the open inbox, and waits for its list.</summary>
        public async Task OpenTab(string tabId)
        {
            var inbox = player.All<InboxManager>().Single();
            await player.Click(inbox.tabItems.Single(tab => tab.tabId == tabId));
            await player.Until(() => inbox.currentTab?.tabId == tabId && !OverlayCanvas.IsLoading);
        }
    }
}
