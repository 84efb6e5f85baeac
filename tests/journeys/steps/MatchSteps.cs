using Api;
using Api.Models;
using Bingo.GameLogic;
using Bingo.Menu;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>Getting into a match from the home screen, and playing it by clicks.</summary>
public static class MatchSteps
{
    private const int LongestMatchSeconds = 600;

    public static GameLogicV2.GameSync MatchState => GameController.terminal!.GetLocalSync();

    extension(Player player)
    {
        /// <summary>
        /// Opens the practice match of the quick-play menu, which the game plays by itself, without the server.
        /// Leaving it leads to the menu.
        /// </summary>
        public async Task<GameController> OpenLocalMatch(World world)
        {
            await player.StartQuickPlay(world);
            await player.Click("Practice match");
            return await player.UntilSees<GameController>();
        }

        /// <summary>Starts the game as a seasoned player, who may sit at any table.</summary>
        public Task StartAsVeteran(World world, Action<BingoUserProfile>? arrange = null) =>
            player.StartAsRegular(
                world,
                profile =>
                {
                    (profile.Level, profile.Keys, profile.PowerUps) = (10, 200, 12);
                    profile.LevelUpPrize!.minLevel = profile.Level + 1;
                    arrange?.Invoke(profile);
                }
            );

        /// <summary>
        /// Brings these cards and sphere to the highest table from the home screen, and waits for the search to
        /// seat the player against bots. Returns the match's room on the server.
        /// </summary>
        public async Task<MatchRoom> FindMatch(World world, string[] cardIds, string sphereId = "normal")
        {
            await player.OpenTables();
            await player.PickCards(cardIds);
            await player.Click($"Sphere {sphereId}");
            await player.Click("Start");
            await player.Until(() => Stage.SceneName == GameController.SceneName);
            var room = world.Server.Get<MatchHall>().Find(ZuvuvEzu.Instance.GetPendingMatch()!.id)!;
            var seat = room.Snapshot().players[player.Profile.UserId];
            Assert.Equal(
                ("master", cardIds.Length, sphereId),
                (room.Snapshot().table.id, seat.cards.Count, seat.sphere.id)
            );
            return room;
        }

        /// <summary>Waits for the match that the player has been seated in.</summary>
        public Task<GameController> OpenMatch() => player.UntilSees<GameController>();

        /// <summary>Daubs, claims, fires power-ups and turns pages until something has come about.</summary>
        public async Task PlayUntil(Func<bool> goal)
        {
            var giveUp = Time.RealElapsed + LongestMatchSeconds;
            while (!goal())
            {
                Assert.True(Time.RealElapsed < giveUp, "The match went on without reaching the goal.");
                if (MatchMoves.Next() is { } target && player.CanClick(target))
                    await player.ClickAt(target.CanvasBounds.Center);
                else
                    await player.Frames(3);
            }
        }

        public async Task PlayOutAndClaim()
        {
            await player.PlayUntil(player.Sees<EndGameManager>);
            await player.Click("Claim", seconds: 90);
            await player.Click("Continue", seconds: 60);
        }

        public Task UntilBackOut(double seconds = Player.Patience) =>
            player.Until(() => Stage.SceneName == MenuManager.SceneName, seconds);
    }
}
