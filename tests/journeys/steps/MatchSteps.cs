using Api;
using Api.Models;
using Bingo.GameLogic;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys;

/// <summary>Getting into a match without the menu, and playing it by clicks.</summary>
public static class MatchSteps
{
    public const string WayOut = "MenuScene";

    private const int LongestMatchSeconds = 600;

    public static GameLogicV2.GameSync MatchState => GameController.terminal!.GetLocalSync();

    extension(Player player)
    {
        /// <summary>Opens the match that has been handed over, or else the local test match.</summary>
        public async Task<GameController> OpenMatch()
        {
            await player.SetUpUi();
            Stage.Register(GameController.SceneName, () => new GameController());
            Stage.Register(WayOut, () => Theme.Backdrop());
            Stage.Load(GameController.SceneName);
            return await player.UntilSees<GameController>();
        }

        /// <summary>Signs in as a seasoned player, unless the device has an account already.</summary>
        public async Task SignInForMatch(World world, Action<BingoUserProfile>? arrange = null)
        {
            await ZuvuvEzu.Instance.Initialize(() => Task.FromResult(true), "default", null);
            world.Server.Change(
                ZuvuvEzu.Instance.BingoProfile.UserId,
                profile =>
                {
                    (profile.TutorialStep, profile.Level, profile.Keys, profile.PowerUps) = (1, 10, 200, 12);
                    arrange?.Invoke(profile);
                }
            );
            await ZuvuvEzu.Instance.ReloadUserProfile();
        }

        /// <summary>Finds a match against bots and hands it over. Returns its room on the server.</summary>
        public async Task<MatchRoom> FindMatch(World world, string[] cardIds, string sphereId = "normal")
        {
            var tracker = await ZuvuvEzu.Instance.FindMatch("master", cardIds, sphereId, null, null);
            await player.HandOver(tracker);
            return world.Server.Get<MatchHall>().Find(tracker.id)!;
        }

        public async Task HandOver(BingoMatchMakingTracker tracker) =>
            GameController.HandOver(await ZuvuvEzu.Instance.GetTerminal(tracker, isEvent: false), tracker);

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

        public Task UntilBackOut(double seconds = Player.Patience) =>
            player.Until(() => Stage.SceneName == WayOut, seconds);
    }
}
