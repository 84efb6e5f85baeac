using Api;
using Api.Models;
using Bingo.GameLogic;
using Bingo.Menu;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>Getting into a match without the table picker, and playing it by clicks.</summary>
public static class MatchSteps
{
    private const int LongestMatchSeconds = 600;

    public static GameLogicV2.GameSync MatchState => GameController.terminal!.GetLocalSync();

    extension(Player player)
    {
        /// <summary>Opens the local test match, which needs no server. Leaving it leads to an empty scene.</summary>
        public async Task<GameController> OpenLocalMatch()
        {
            await player.SetUpUi();
            Stage.Register(GameController.SceneName, () => new GameController());
            Stage.Register(MenuManager.SceneName, () => Theme.Backdrop());
            return await player.OpenMatch();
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

        /// <summary>Finds a match against bots and hands it over. Returns its room on the server.</summary>
        public async Task<MatchRoom> FindMatch(World world, string[] cardIds, string sphereId = "normal")
        {
            var tracker = await ZuvuvEzu.Instance.FindMatch("master", cardIds, sphereId, null, null);
            GameController.HandOver(await ZuvuvEzu.Instance.GetTerminal(tracker, isEvent: false), tracker);
            return world.Server.Get<MatchHall>().Find(tracker.id)!;
        }

        /// <summary>Opens the match that has been handed over.</summary>
        public Task<GameController> OpenMatch()
        {
            Stage.Load(GameController.SceneName);
            return player.UntilSees<GameController>();
        }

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
