/*
 * Plays through the memory album as a user would: each test starts a world with its own server,
 * launches the game, signs in with a prepared profile, opens the album and then clicks, drags or
 * presses Escape. Results are checked on the screen, in the game's profile and on the server.
 * SwitchOnWith prepares the saved preferences and so comes before StartAsRegular; with
 * TutorialStory set to 1 the introduction is skipped. Seasons, pages and memories count from 0,
 * with six memories to a season.
 */
using Api;
using Api.Models;
using Bingo.Album;
using Bingo.Economy;
using Newtonsoft.Json.Linq;
using static Bingo.Album.CollectionItem.State;

namespace Tavorin.Journeys.Tests;

public class AlbumJourneys
{
    /// <summary>
    /// The request name by which the link counts claims and has its reply replaced.
    /// </summary>
    private const string Claim = "claim-story-item";

    [Fact]
    public async Task The_introduction_then_a_claimed_memory_its_reveal_and_its_story_are_told_once()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // One star is enough for the first memory and leaves the others locked.
            await player.StartAsRegular(world, profile => profile.Stars = 1);
            var album = await player.OpenAlbum();
            // ReadStory clicks through to the end and returns a count, which proves here that the
            // introduction really had lines to tell.
            Assert.True(await player.ReadStory() >= 5);
            Assert.Equal(1, Prefs.GetInt(SavedPrefKeys.TutorialStory));
            Assert.Equal([ReadyToClaim, Locked, Locked, Locked, Locked, Locked], player.ShelfStates(album));

            await player.Click("Claim");
            // Long enough to be in the middle of the reveal, while the memory is still a
            // silhouette.
            await player.Wait(1.5);
            Assert.True(album.itemRevealHandler.IsSilhouette);
            await player.Shot("album-reveal-silhouette");
            Assert.False(player.CanClick("Read the story"));
            // Escape must not close the album during the reveal, or the new memory would go
            // unseen.
            await player.Press(Key.Escape);
            Assert.True(album.ActiveInTree);

            await player.UntilRevealed();
            Assert.False(album.itemRevealHandler.IsSilhouette);
            // A memory just claimed can be closed only after its story has been read once.
            Assert.False(player.CanClick("Close memory"));
            await player.Shot("album-reveal-landed");
            await player.Click("Read the story");
            await player.Until(() => player.Sees("NextLine"));
            await player.Wait(1);
            await player.Shot("album-story");
            Assert.True(await player.ReadStory() >= 5);
            // The story returns to the memory, which offers it again and now lets itself be
            // closed.
            await player.UntilSees("Read the story");
            await player.Click("Close memory");
            await player.Until(() => !album.itemRevealHandler.ActiveInTree);

            // One claim was sent in spite of the waiting and the Escape during the reveal.
            Assert.Equal(1, world.Link().Opened(Claim));
            Assert.Equal(Claimed, player.ShelfStates(album)[0]);
            var held = world.Server.Profile(player.Profile.UserId);
            // Compares ids in order, so the game must hold just what the server granted, with
            // nothing added on its own side.
            Assert.Equal(
                held.Inventory.Select(item => item.id),
                player.Profile.Inventory.Select(item => item.id)
            );
            await player.Press(Key.Escape);
            await player.Until(() => !album.ActiveInTree);
        });

        // A second launch in the same world keeps the server's profile and the device's
        // preferences, so the introduction counts as told.
        await world.Launch(async player =>
        {
            await player.StartAgain();
            await player.OpenAlbum();
            // Gives a story that wrongly starts again time to appear before its absence is
            // checked.
            await player.Wait(1.5);
            Assert.False(player.Sees("NextLine"));
        });
    }

    /// <summary>
    /// The first two memories are owned, so the stars decide the third: 5 are enough for it, 3 are
    /// not.
    /// </summary>
    [Theory]
    [InlineData(5, ReadyToClaim, "album-page-ready")]
    [InlineData(3, CollectingStar, "album-page-collecting")]
    public async Task A_page_shows_claimed_waiting_and_locked_memories_on_both_cushions(
        int stars,
        CollectionItem.State third,
        string shot
    )
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStory, 1));
            // The discards let one expression both set the stars and call Owns, which fills the
            // inventory as a side effect.
            await player.StartAsRegular(world, profile => (profile.Stars, _) = (stars, Owns(profile, 0, 2)));
            var album = await player.OpenAlbum();
            Assert.Equal([Claimed, Claimed, third, Locked, Locked, Locked], player.ShelfStates(album));
            await player.Shot(shot);
        });
    }

    [Fact]
    public async Task A_seasons_last_claim_reveals_that_memory_and_then_opens_the_next_season()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStory, 1));
            // Five of the six memories are owned, so this claim completes the season.
            await player.StartAsRegular(world, profile => (profile.Stars, _) = (10, Owns(profile, 0, 5)));
            var album = await player.OpenAlbum();
            await player.Click("Claim");
            await player.UntilRevealed();

            // The claim moves the profile on to season 1, but the reveal must still show the
            // memory claimed, number 6 of season 0, and not the first of the next season.
            Assert.Contains(Localize.Get("The first Bingo night"), player.Texts);
            Assert.Contains(Localize.Get("Memory number") + "(6/6)", player.Texts);
            Assert.Equal((0, 5), (album.seasonIndex, album.itemIndex));
            await player.Click("Read the story");
            await player.ReadStory();
            await player.Click("Close memory");

            // Only closing the memory turns the page to the new season, whose first memory is
            // collecting stars because none are left.
            Assert.Equal(1, album.pages.currentPage);
            Assert.Equal([CollectingStar, Locked, Locked, Locked, Locked, Locked], player.ShelfStates(album));
            Assert.Equal((1, 0), (player.Profile.Season, player.Profile.Stars));
            await player.Click("Previous season");
            // Lets the page finish turning before the shelf is read.
            await player.Wait(0.8);
            Assert.All(player.ShelfStates(album), state => Assert.Equal(Claimed, state));
        });
    }

    [Fact]
    public async Task The_last_claim_of_the_last_season_closes_on_the_coming_soon_page()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStory, 1));
            // Season 1 is the last with pictures, and its sixth memory is the only one still to
            // claim.
            await player.StartAsRegular(
                world,
                profile =>
                    (profile.Season, profile.Stars, _, _) = (1, 18, Owns(profile, 0, 6), Owns(profile, 1, 5))
            );
            var album = await player.OpenAlbum();
            await player.Click("Claim");
            await player.UntilRevealed();
            Assert.Equal((1, 5), (album.seasonIndex, album.itemIndex));
            await player.Click("Read the story");
            await player.ReadStory();
            await player.Click("Close memory");

            await player.Wait(0.8);
            // The season number goes one past the last real season, and page 2, behind the two
            // season pages, is the coming soon page.
            Assert.Equal(2, player.Profile.Season);
            Assert.Equal(2, album.pages.currentPage);
            Assert.True(player.Sees("To be continued"));
            await player.Press(Key.Escape);
            await player.Until(() => !album.ActiveInTree);
        });
    }

    [Theory]
    [InlineData(false, "album-coming-soon-continued")]
    [InlineData(true, "album-coming-soon-update")]
    public async Task With_every_memory_claimed_the_album_opens_on_what_comes_next(
        bool newerSeason,
        string shot
    )
    {
        await using var world = await World.Start();
        // The season is added to the server's catalogue before the launch, so the game meets it
        // when it first loads. At a normal cost of 2 the player's 10 stars would pay for a memory
        // there, which makes the claimable check below a real one.
        if (newerSeason)
            world.Server.Content.Catalog.seasons.Add(
                new()
                {
                    normalCost = 2,
                    specialCost = 5,
                    items = [.. Enumerable.Range(0, 6).Select(i => new StoryItem { id = $"memory_2_{i}" })],
                }
            );
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStory, 1));
            await player.StartAsRegular(
                world,
                profile =>
                    (profile.Season, profile.Stars, _, _) = (2, 10, Owns(profile, 0, 6), Owns(profile, 1, 6))
            );
            // Stars toward a season this build has no pictures of call for nothing.
            Assert.False(ChestManager.IsAnyStoryItemClaimable());
            var album = await player.OpenAlbum();
            await player.Wait(0.6);
            Assert.Equal(2, album.pages.currentPage);
            // The page names the season after the last one shown: index 2 is season three.
            Assert.Contains($"{Localize.Get("Season")} {Localize.Get("Three")}", player.Texts);
            // The two cases exclude each other: a season known to the server but not to this build
            // offers the update, otherwise the story is to be continued.
            Assert.Equal(newerSeason, player.CanClick("Update"));
            Assert.Equal(!newerSeason, player.Sees("To be continued"));
            await player.Shot(shot);
            if (newerSeason)
            {
                await player.Click("Update");
                // One click opens one address, not several.
                Assert.Single(player.Platform.OpenedAddresses);
            }

            // Paging on from the last page does nothing; back, every memory shows as claimed.
            await player.Drag(new(300, 0), new(-300, 0));
            await player.Click("Back to seasons");
            await player.Wait(0.8);
            Assert.Equal(1, album.pages.currentPage);
            Assert.All(player.ShelfStates(album), state => Assert.Equal(Claimed, state));
            await player.Shot($"album-season-two-claimed");
            await player.Drag(new(-300, 0), new(300, 0));
            await player.Wait(0.8);
            Assert.Equal(0, album.pages.currentPage);
            await player.Shot($"album-season-one-claimed");
            // The same drag on the first page must leave the album where it is, not go below 0.
            await player.Drag(new(-300, 0), new(300, 0));
            Assert.Equal(0, album.pages.currentPage);
            await player.Press(Key.Escape);
            await player.Until(() => !album.ActiveInTree);
        });
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("server stopped")]
    public async Task A_failed_claim_grants_nothing_and_leaves_the_album_closable(string failure)
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStory, 1));
            await player.StartAsRegular(world, profile => profile.Stars = 1);
            var album = await player.OpenAlbum();
            // Both failures are set up after the album has opened, so the game still believes it
            // has the star and offers the claim. In one case the server no longer finds the star,
            // in the other nothing answers.
            if (failure == "refused")
                world.Server.Change(player.Profile.UserId, profile => profile.Stars = 0);
            else
                await world.StopServer();

            await player.Click("Claim");
            // Both ways of failing must end in a dialog that Escape can close.
            await player.UntilSees<Dialog>();
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees<Dialog>());
            // The server must run again before its profile is read and the album is closed.
            if (failure != "refused")
                await world.StartServer();

            // Neither side may keep the memory: first the game's own list, then the server's
            // inventory.
            Assert.Empty(player.Memories);
            Assert.DoesNotContain(
                world.Server.Profile(player.Profile.UserId).Inventory,
                item => item.type == InventoryItemType.QuilloMemory
            );
            // The back button can be clicked only if nothing from the failed claim still blocks
            // the screen.
            Assert.True(player.CanClick(album.Descendants<Page>().Single().BackButton));
            // The link counts attempts, so this is 1 even with the server down, and shows that the
            // claim was not repeated by itself.
            Assert.Equal(1, world.Link().Opened(Claim));
            await player.ClosesAlbumBothWays(album);
        });
    }

    [Fact]
    public async Task A_claim_answered_with_a_reply_the_game_cannot_use_leaves_the_album_closable()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStory, 1));
            // Announced in advance, because the null item makes the game log this error while it
            // handles the reply.
            player.ExpectError("NullReferenceException");
            await player.StartAsRegular(world, profile => profile.Stars = 1);
            var album = await player.OpenAlbum();
            // The profile that comes back reads, but holds an empty place where an item should be.
            var reply = JObject.FromObject(world.Server.Profile(player.Profile.UserId));
            // Puts the reply's version ahead of the server's, so that it reads as newer than the
            // profile the game holds.
            reply["DataVersion"] = reply.Value<long>("DataVersion") + 100;
            ((JArray)reply["Inventory"]!).Add(JValue.CreateNull());
            // Must be in place before the click, as it replaces the answer to the claim.
            world.Link().ForgeReplyTo(Claim, reply.ToString());

            await player.Click("Claim");
            await player.UntilSees(Localize.Get("Something went wrong!"));
            // The reveal must not be left open for a memory that never arrived.
            Assert.False(album.itemRevealHandler.ActiveInTree);
            Assert.True(player.CanClick(album.Descendants<Page>().Single().BackButton));
            await player.ClosesAlbumBothWays(album);
        });
    }

    [Fact]
    public async Task Stars_won_fly_to_the_album_button_which_calls_until_the_album_is_opened()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStory, 1));
            await player.StartAsRegular(world);
            Assert.False(player.Sees("AlbumNotice"));
            // The star is won on the server only, so the game learns of it when the menu is opened
            // again.
            world.Server.Change(player.Profile.UserId, profile => profile.Stars = 1);

            var menu = await player.ReopenMenu();
            var button = menu.menuBtnsManager.albumGo;
            await player.Until(() => player.Sees<CelebrationItem>());
            var star = player.All<CelebrationItem>().First();
            var landing = Vector2.Zero;
            // The condition is checked again and again during the flight, and each check stores
            // the star's place while it is still shown. When the star goes, landing holds the last
            // place where it was seen.
            await player.Until(() =>
            {
                if (star is { IsDestroyed: false, ActiveInTree: true })
                    landing = star.CanvasBounds.Center;
                return star.IsDestroyed || !star.ActiveInTree;
            });
            await player.UntilSees("AlbumNotice");
            // The distance is between centres, with 120 units allowed because the last sighting
            // may come shortly before the star arrives.
            Assert.InRange(Vector2.Distance(button.CanvasBounds.Center, landing), 0, 120);

            await player.OpenAlbum();
            await player.Press(Key.Escape);
            // The notice is checked once the album has finished sliding away.
            await player.Wait(CollectionHandler.moveDuration + 0.2);
            Assert.False(player.Sees("AlbumNotice"));

            // The memory is still to claim at the next visit, with no stars won since.
            await player.ReopenMenu();
            await player.UntilSees("AlbumNotice");
        });
    }

    [Fact]
    public async Task A_memory_of_an_earlier_season_shows_itself_and_the_album_stays_on_its_page()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStory, 1));
            await player.StartAsRegular(
                world,
                profile => (profile.Season, _, _) = (1, Owns(profile, 0, 6), Owns(profile, 1, 2))
            );
            var album = await player.OpenAlbum();
            Assert.Equal(1, album.pages.currentPage);
            await player.Click("Previous season");
            await player.Wait(0.8);

            // The label counts from 1, so this is the fifth memory of the first season, (0, 4)
            // below.
            await player.Click("Memory 1.5");
            await player.UntilSees("Read the story");
            Assert.Equal((0, 4), (album.seasonIndex, album.itemIndex));
            Assert.Contains(Localize.Get("The great sneeze"), player.Texts);
            // Unlike a memory just claimed, an old one can be closed without reading its story.
            Assert.True(player.CanClick("Close memory"));
            await player.Click("Read the story");
            Assert.True(await player.ReadStory() >= 5);
            await player.UntilSees("Read the story");
            // The first Escape closes only the memory; the album stays open on page 0 and does not
            // jump to the current season.
            await player.Press(Key.Escape);
            await player.Until(() => !album.itemRevealHandler.ActiveInTree);

            Assert.True(album.ActiveInTree);
            Assert.Equal(0, album.pages.currentPage);
            Assert.All(player.ShelfStates(album), state => Assert.Equal(Claimed, state));
            await player.Press(Key.Escape);
            await player.Until(() => !album.ActiveInTree);
        });
    }

    [Fact]
    public async Task A_memory_whose_story_is_missing_ends_its_story_at_once_and_leaves_the_album_closable()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // The build without the file and the error it will cause are both declared before the
            // device is switched on. The error names the story without its file extension.
            player.PlaysBuildWithout("no-story", "Stories/Season0/0.json");
            player.ExpectError("Stories/Season0/0");
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStory, 1));
            await player.StartAsRegular(world, profile => profile.Stars = 1);
            var album = await player.OpenAlbum();
            await player.Click("Claim");
            await player.UntilRevealed();
            await player.Click("Read the story");

            // With no lines to show, the story returns to the memory at once; closing must then be
            // allowed, or the player would be stuck there.
            await player.UntilSees("Read the story");
            Assert.False(player.Sees("NextLine"));
            await player.Press(Key.Escape);
            await player.Until(() => !album.itemRevealHandler.ActiveInTree);
            Assert.Equal(Claimed, player.ShelfStates(album)[0]);
            await player.ClosesAlbumBothWays(album);
            // The missing story costs the player nothing: the claim itself still counts.
            Assert.Equal(["memory_0_0"], player.Memories);
        });
    }

    [Fact]
    public async Task The_album_stars_are_explained_from_its_button_which_remembers_it_was_asked()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStory, 1));
            await player.StartAsRegular(world);
            var album = await player.OpenAlbum();
            await player.Click("Album stars");
            // The explanation must be the topmost popup, as Escape acts on that one: the first
            // press uncovers the album, the second closes it.
            await player.Until(() => PopupManager.Instance.getLastItem() is IStoryInfo);
            // The preference is written as soon as the explanation opens, without waiting for it
            // to be closed.
            Assert.Equal(1, Prefs.GetInt(SavedPrefKeys.ShineStoryInfo));
            await player.Press(Key.Escape);
            await player.Until(() => PopupManager.Instance.getLastItem() == album);
            await player.Press(Key.Escape);
            await player.Until(() => !album.ActiveInTree);
        });
    }

    /// <summary>
    /// Returns the count only so that the call can stand inside a tuple assignment; its purpose is
    /// to give the profile the first count memories of the season.
    /// </summary>
    private static int Owns(BingoUserProfile profile, int season, int count)
    {
        profile.Owns(season, count);
        return count;
    }
}
