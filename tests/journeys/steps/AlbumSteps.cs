using Api;
using Api.Models;
using Bingo.Album;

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
