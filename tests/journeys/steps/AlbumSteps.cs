using Api;
using Api.Models;
using Bingo.Album;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

/// <summary>The album as a player meets it: its button on the home screen, its shelves and its reveal.</summary>
public static class AlbumSteps
{
    extension(Player player)
    {
        /// <summary>Opens the album by its button and waits for it to settle.</summary>
        public async Task<CollectionHandler> OpenAlbum()
        {
            await player.Click("Album");
            var album = await player.UntilSees<CollectionHandler>();
            await player.Wait(CollectionHandler.moveDuration + 0.2);
            return album;
        }

        /// <summary>The memories on the shelves shown, in catalog order, by state.</summary>
        public List<CollectionItem.State> ShelfStates(CollectionHandler album) =>
            [.. album.pages.Shelves.SelectMany(shelf => shelf.Items).Select(item => item.record!.itemState)];

        /// <summary>The ids of the memories that the game's profile holds.</summary>
        public List<string> Memories =>
            [
                .. ZuvuvEzu
                    .Instance.BingoProfile.Inventory.Where(item =>
                        item.type == InventoryItemType.QuilloMemory
                    )
                    .Select(item => item.id),
            ];

        /// <summary>
        /// Reads the album's story line by line, as soon as each line lets the player on, and returns how many
        /// lines it had. Each line holds the player for a second first.
        /// </summary>
        public async Task<int> ReadStory()
        {
            var viewer = await player.UntilSees<StoryHandler>();
            var lines = viewer.Lines;
            await player.Until(() => lines.dialoguePanel.ActiveInTree);
            // A line shows between the press that asks for it and the end of the click; the first, by itself.
            var (pressed, shown) = (double.MinValue, Time.Elapsed);
            var read = 0;
            while (viewer.ActiveInTree)
            {
                var line = lines.currentIndex;
                await player.Until(() => lines.nextBtn.Interactable);
                Assert.InRange(Time.Elapsed - pressed, StoryStage.delayTime - 0.05, double.MaxValue);
                Assert.InRange(Time.Elapsed - shown, 0, StoryStage.delayTime + 0.1);
                pressed = Time.Elapsed;
                await player.Click("NextLine");
                await player.Until(() => lines.currentIndex > line || !viewer.ActiveInTree);
                shown = Time.Elapsed;
                read++;
            }
            return read;
        }

        /// <summary>Closes the album by the back key, opens it again and closes it by its back button.</summary>
        public async Task ClosesAlbumBothWays(CollectionHandler album)
        {
            await player.Press(Key.Escape);
            await player.Until(() => !album.ActiveInTree);
            await player.OpenAlbum();
            await player.Click(album.Descendants<Page>().Single().BackButton);
            await player.Until(() => !album.ActiveInTree);
        }

        /// <summary>Plays a build that lacks a file of the content. Call it before start-up.</summary>
        public void PlaysBuildWithout(string build, string file) =>
            player.PlaysBuild(build, folder => File.Delete(Path.Combine(folder, file)));

        /// <summary>Waits out a claimed memory's reveal, until its story can be started.</summary>
        public async Task UntilRevealed()
        {
            await player.Until(() => player.CanClick("Read the story"), seconds: 6);
            await player.Wait(0.6);
        }
    }

    /// <summary>Gives the profile the first memories of a season, as if claimed before.</summary>
    public static void Owns(this BingoUserProfile profile, int season, int count)
    {
        for (var index = 0; index < count; index++)
            profile.Inventory.Add(
                new() { type = InventoryItemType.QuilloMemory, id = $"memory_{season}_{index}" }
            );
    }
}
