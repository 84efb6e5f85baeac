using Api;
using Api.Models;
using Bingo.Album;
using static Bingo.Album.CollectionItem.State;

namespace Tavorin.Journeys.Tests;

public class AlbumJourneys
{
    private const string Claim = "claim-story-item";

    [Fact]
    public async Task A_memory_is_claimed_once_revealed_and_closed_back_to_its_shelf()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.NotesRequests();
            await player.StartAsRegular(world, profile => profile.Stars = 1);
            var album = await player.OpenAlbum();
            Assert.Equal(1, Prefs.GetInt(SavedPrefKeys.TutorialStory));
            Assert.Equal([ReadyToClaim, Locked, Locked, Locked, Locked, Locked], player.ShelfStates(album));

            await player.Click("Claim");
            await player.Wait(1.5);
            Assert.True(album.itemRevealHandler.IsSilhouette);
            await player.Shot("album-reveal-silhouette");
            Assert.False(player.CanClick("Read the story"));
            await player.Press(Key.Escape);
            Assert.True(album.ActiveInTree);

            await player.UntilRevealed();
            Assert.False(album.itemRevealHandler.IsSilhouette);
            Assert.False(player.CanClick("Close memory"));
            await player.Shot("album-reveal-landed");
            await player.Click("Read the story");
            await player.Click("Close memory");
            await player.Until(() => !album.itemRevealHandler.ActiveInTree);

            Assert.Equal(1, player.Requests(Claim));
            Assert.Equal(Claimed, player.ShelfStates(album)[0]);
            var held = world.Server.Profile(player.Profile.UserId);
            Assert.Equal(
                held.Inventory.Select(item => item.id),
                player.Profile.Inventory.Select(item => item.id)
            );
            await player.Press(Key.Escape);
            await player.Until(() => !album.ActiveInTree);
        });
    }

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
            Prefs.SetInt(SavedPrefKeys.TutorialStory, 1);
            await player.StartAsRegular(world, profile => (profile.Stars, _) = (stars, Owns(profile, 0, 2)));
            var album = await player.OpenAlbum();
            Assert.Equal([Claimed, Claimed, third, Locked, Locked, Locked], player.ShelfStates(album));
            await player.Shot(shot);
        });
    }

    private static int Owns(BingoUserProfile profile, int season, int count)
    {
        profile.Owns(season, count);
        return count;
    }
}
