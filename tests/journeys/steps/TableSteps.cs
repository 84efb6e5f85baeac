using Bingo.Play;

namespace Tavorin.Journeys.Tests;

/// <summary>The road from the home screen to a match.</summary>
public static class TableSteps
{
    extension(Player player)
    {
        public async Task<GameModesManager> OpenTables()
        {
            await player.Click("Play");
            await player.Wait(PageSlide.Seconds + 0.1);
            return await player.UntilSees<GameModesManager>();
        }

        public async Task PickCards(params string[] cardIds)
        {
            foreach (var id in cardIds)
                await player.Click($"Pick {id}");
            await player.Wait(1);
        }

        /// <summary>Brings these cards to the table that the picker opens on, and starts the search.</summary>
        public async Task<MatchMakingManager> SearchForMatch(params string[] cardIds)
        {
            await player.OpenTables();
            await player.PickCards(cardIds);
            await player.Click("Start");
            await player.Wait(PageSlide.Seconds + 0.1);
            return await player.UntilSees<MatchMakingManager>();
        }
    }
}
