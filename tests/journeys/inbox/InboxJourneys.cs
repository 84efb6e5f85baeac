/*
 * Exercises the inbox with its two tabs, messages with prizes to claim and news with notices to
 * read, and the badges that announce them. Content is put on the server while a player is
 * connected or between two launches, and the journeys then check the rows, the badges and the
 * stored coins. Switching to the other tab and back loads a list again, which several checks use
 * to see what the server still offers.
 */
using System.Globalization;
using Api.Models;
using Bingo.Inbox;
using Bingo.Menu;
using Newtonsoft.Json;
using QuorvelSdk.Models;

namespace Tavorin.Journeys.Tests;

public class InboxJourneys
{
    private static PrizeItem Coins(int amount) => new() { type = ItemType.Coins, amount = amount };

    /// <summary>
    /// Builds the dialog text expected after a claim: for 50 and Coins, the # becomes 50 and the *
    /// becomes the word for coins in the current language. The invariant culture keeps the
    /// machine's settings out of the number.
    /// </summary>
    private static string YouGot(int amount, string type) =>
        Localize
            .Get("You got # *")
            .Replace("#", amount.ToString(CultureInfo.InvariantCulture))
            .Replace("*", Localize.Get(type));

    [Fact]
    public async Task A_pushed_prize_lights_the_badge_and_is_claimed_once_from_the_messages()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world);
            var inbox = menu.newsManager;
            // Opening the inbox once puts out the badge lit by the news, so when it lights again
            // below, the prizes are the cause.
            await player.OpenInbox();
            Assert.False(inbox.notifIcon.Active);
            await player.Click("close");
            await player.Until(() => !player.Sees<InboxManager>());

            var userId = player.Profile.UserId;
            var coins = world.Server.Profile(userId).Coins;
            world.Server.SendPrize(userId, Coins(50), new() { type = ItemType.Keys, amount = 2 });
            // A prize without any items, which must still get a row and a claim button.
            world.Server.SendPrize(userId);
            await player.UntilSees("Event is Finished go to news>>messages and claim your prize");
            Assert.True(inbox.notifIcon.Active);
            await player.Wait(0.8);
            await player.Shot("inbox-badge");

            await player.OpenInbox();
            // Opening the inbox puts out the icon on the menu, while a badge inside still points
            // to the messages, whose tab has not been opened yet.
            Assert.True(player.Sees("InboxBadge") && !inbox.notifIcon.Active);
            await player.Shot("inbox-messages-badge");
            await player.OpenTab(InboxManager.messageId);
            Assert.Equal(2, player.All<NewsItem>().Count());
            await player.Click(player.All<NewsItem>().First().claimBtn!);
            await player.Answer(YouGot(50, "Coins"), "OK");
            // One row is now marked and the other can still be claimed, so a claim must not touch
            // its neighbour.
            Assert.True(player.Sees("ClaimedMarker") && player.CanClick("ClaimPrize"));
            Assert.Equal(coins + 50, (await player.UntilWalletMatches(world)).Coins);
            await player.Wait(0.5);
            await player.Shot("inbox-messages");

            // A prize with nothing in it is claimed without a word, and marked all the same.
            await player.Click("ClaimPrize");
            await player.Until(() => player.All<Node>().Count(node => node.Name == "ClaimedMarker") == 2);
            Assert.False(player.Sees<Dialog>());

            // Going to the news and back loads the messages again, and prizes already claimed must
            // no longer be listed.
            await player.OpenTab(InboxManager.newsId);
            await player.OpenTab(InboxManager.messageId);
            Assert.True(player.Sees("There is no message yet!"));
            Assert.Empty(player.All<NewsItem>());
            await player.Shot("inbox-no-messages");
            // Compared with the sum before the first claim: neither the empty prize nor the reload
            // may have paid further coins.
            Assert.Equal(coins + 50, world.Server.Profile(userId).Coins);
        });
    }

    [Fact]
    public async Task A_claim_while_the_server_is_down_keeps_its_button_and_pays_once_it_is_back()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var userId = player.HasAccount(world);
            await player.StartAgain();
            var coins = world.Server.Profile(userId).Coins;
            world.Server.SendPrize(userId, Coins(70));
            await player.UntilSees("Event is Finished go to news>>messages and claim your prize");

            await player.OpenInbox();
            await player.OpenTab(InboxManager.messageId);
            // Stopped once the row is on screen, so the list is intact and the claim is the
            // request that fails.
            await world.StopServer();
            await player.Click("ClaimPrize");
            await player.UntilSees<Dialog>();
            await player.Press(Key.Escape);
            // The button must take clicks again after the dialog is closed. Without that, the
            // prize would be out of reach until the list is reloaded.
            await player.Until(() => !player.Sees<Dialog>() && player.CanClick("ClaimPrize"));
            Assert.False(player.Sees("ClaimedMarker"));

            await world.StartServer();
            // Uses the row that is still on screen, with no change of tab, so the failed attempt
            // must have left it in working order.
            await player.Click("ClaimPrize");
            await player.Answer(YouGot(70, "Coins"), "OK");
            Assert.Equal(coins + 70, (await player.UntilWalletMatches(world)).Coins);
            Assert.True(player.Sees("ClaimedMarker"));
        });
    }

    [Fact]
    public async Task The_news_badge_goes_off_once_read_stays_off_after_a_restart_and_lights_for_a_new_notice()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var menu = await player.StartAsRegular(world);
            // The two notices that the server starts with light the badge for a player who has not
            // read them.
            Assert.True(menu.newsManager.notifIcon.Active);
            await player.OpenInbox();
            Assert.Equal(2, player.All<NewsItem>().Count());
            Assert.False(menu.newsManager.notifIcon.Active);
            await player.Wait(0.5);
            await player.Shot("inbox-news");

            // Titles follow the player's language, so the expected texts are chosen at run time
            // and the journey works in either one.
            var isPersian = Localize.IsRtl(Player.Language);
            await player.Click(isPersian ? "قوانین چایخونه" : "House rules");
            var link = Assert.Single(player.Platform.OpenedAddresses);
            Assert.Equal(("http", "/local/news/house-rules"), (link.Scheme, link.AbsolutePath));
            var pageTitle = isPersian ? "قوانین چایخونه" : "The house rules";
            Assert.Contains(System.Net.WebUtility.HtmlEncode(pageTitle), await world.Browse(link));

            // Close lays a notice aside until the list is loaded again.
            await player.Click("Close");
            await player.Until(() => player.All<NewsItem>().Count() == 1);
            // Leaving the news tab and returning loads the list again, which brings the closed
            // notice back.
            await player.OpenTab(InboxManager.messageId);
            await player.OpenTab(InboxManager.newsId);
            Assert.Equal(2, player.All<NewsItem>().Count());
        });

        // Added between two launches and dated by the world's clock, the same time the game runs
        // on, so it is newer than the last reading and must light the badge.
        world.Server.Content.Notices.News.Add(
            new()
            {
                id = "tonight",
                createdAt = world.Clock.GetUtcNow().UtcDateTime,
                title = new() { ["English"] = "Tonight", ["Persian"] = "امشب" },
            }
        );
        await world.Launch(async player =>
        {
            var menu = await player.StartAgain();
            Assert.True(menu.newsManager.notifIcon.Active);
            await player.OpenInbox();
            Assert.Equal(3, player.All<NewsItem>().Count());
        });
        // The new notice was read in the launch before. The badge must stay off after this
        // restart, and the wait gives it the time to light wrongly.
        await world.Launch(async player =>
        {
            var menu = await player.StartAgain();
            await player.Wait(1);
            Assert.False(menu.newsManager.notifIcon.Active);
        });
    }

    [Fact]
    public async Task Only_a_web_link_opens_and_an_empty_news_list_says_so()
    {
        await using var world = await World.Start();
        // This is the server's live list, so clearing it later, with the player still connected,
        // changes what the next load returns.
        var news = world.Server.Content.Notices.News;
        news.Clear();
        // The first notice links to a file address and the second to a relative one, so neither is
        // a web link. The second also has a button without a title and one of another behaviour,
        // titled Call, which must not be shown.
        news.AddRange(
            JsonConvert.DeserializeObject<NoticeMessage[]>(
                """
                [
                  { "id": "file", "title": { "English": "A file" },
                    "buttons": [ { "behaviour": 2, "title": { "English": "Open file" }, "data": { "url": "file:///etc/passwd" } } ] },
                  { "id": "near", "title": { "English": "Nearby" },
                    "buttons": [ { "behaviour": 2, "title": { "English": "Open page" }, "data": { "url": "pages/near" } },
                                 { "behaviour": 4 }, { "behaviour": 3, "title": { "English": "Call" } } ] }
                ]
                """
            )!
        );
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            await player.OpenInbox();
            Assert.Equal(2, player.All<NewsItem>().Count());
            await player.Click("Open file");
            await player.Click("Open page");
            await player.Click("OK");
            Assert.False(player.Sees("Call"));
            // An address could be opened with a delay, so a second passes before the list is
            // required to be empty.
            await player.Wait(1);
            Assert.Empty(player.Platform.OpenedAddresses);
            // Both notices are still there, so pressing a button whose link is not opened does not
            // lay its notice aside.
            Assert.Equal(2, player.All<NewsItem>().Count());

            // The rows on screen do not change by themselves. Visiting the messages tab and coming
            // back makes the page load the emptied list and show its own text for it.
            news.Clear();
            await player.OpenTab(InboxManager.messageId);
            Assert.True(player.Sees("There is no message yet!"));
            await player.OpenTab(InboxManager.newsId);
            Assert.True(player.Sees("There is no news yet!"));
            Assert.Empty(player.All<NewsItem>());
            await player.Shot("inbox-no-news");
        });
    }
}
