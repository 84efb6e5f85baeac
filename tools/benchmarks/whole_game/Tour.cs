using Bingo;
using Bingo.Menu;
using Bingo.View;
using QuorvelSdk.Internal;

namespace Tavorin.Benchmarks;

/// <summary>A regular player's round, by clicks: menu, tables, a match against bots, results and back.</summary>
internal static class Tour
{
    private const int Cards = 4;
    private const int LongestMatchSeconds = 600;

    /// <summary>The trophies at which a pass prize and a chest wait on the road.</summary>
    private const int Trophies = 110;

    private static readonly string[] WaysOn = ["Claim", "Continue", "Tap to collect", "close", "SpinWheel"];

    extension(Player player)
    {
        /// <param name="arrange">Changes the account further before the game starts.</param>
        /// <returns>The account's id on the server.</returns>
        public async Task<string> StartUp(World world, Action<Api.Models.BingoUserProfile>? arrange = null)
        {
            var userId = world.Server.AddAccount(
                Config.Instance.uuidPrefix + App.DeviceId,
                profile =>
                {
                    (profile.TutorialStep, profile.Keys, profile.PowerUps, profile.Trophies) = (
                        1,
                        1000,
                        200,
                        Trophies
                    );
                    arrange?.Invoke(profile);
                }
            );
            Game.Start();
            await player.UntilSees<Initializer>();
            return userId;
        }

        /// <summary>Starts the game and waits on the home screen until nothing covers it.</summary>
        public async Task StartAtHome(World world, Action<Api.Models.BingoUserProfile>? arrange = null)
        {
            await player.StartUp(world, arrange);
            await player.ReachMenu();
            await player.ClearMenu();
        }

        public async Task ReachMenu()
        {
            await player.Until(() => Stage.SceneName == MenuManager.SceneName);
            await player.Wait(2);
        }

        /// <summary>Claims or closes whatever the menu puts up, until it has been free for a while.</summary>
        public async Task ClearMenu()
        {
            for (var freeFor = 0; freeFor < 10; freeFor = player.CanClick("Play") ? freeFor + 1 : 0)
            {
                // An offer's close button bears no word; the key closes the top dialog.
                if (!player.CanClick("Play"))
                    await (
                        WaysOn.FirstOrDefault(player.CanClick) is { } label
                            ? player.Click(label)
                            : player.Press(Key.Escape)
                    );
                await player.Wait(1);
            }
        }

        public async Task PickTable()
        {
            await player.Click("Play");
            await player.Wait(1);
            for (var i = 0; i < Cards; i++)
                await player.Click("Pick normal");
            await player.Wait(1);
        }

        public async Task EnterMatch()
        {
            await player.Click("Start");
            await player.Until(() => Stage.SceneName == GameController.SceneName);
            await player.Wait(2);
        }

        public async Task PlayMatch(int seconds = LongestMatchSeconds)
        {
            await player.Until(() => GameController.terminal!.GetLocalSync().started);
            var giveUp = Time.RealElapsed + seconds;
            while (!GameController.terminal!.GetLocalSync().ended && Time.RealElapsed < giveUp)
            {
                if (MatchMoves.Next() is { } target && player.CanClick(target))
                    await player.ClickAt(target.CanvasBounds.Center);
                await player.Frames(2);
            }
        }

        public async Task WatchResults()
        {
            await player.UntilSees<EndGameManager>();
            await player.Until(() => player.CanClick("Claim") || player.CanClick("Continue"), seconds: 90);
            if (player.CanClick("Claim"))
                await player.Click("Claim");
            await player.Until(() => player.CanClick("Continue"), seconds: 60);
        }

        public async Task LeaveResults()
        {
            await player.Click("Continue");
            await player.ReachMenu();
        }

        /// <summary>Takes the pass prize on the trophy road, and then opens the chest behind it.</summary>
        public async Task OpenChest()
        {
            for (var prize = 0; prize < 2; prize++)
            {
                await player.Click("TrophyBar");
                await player.Wait(1);
                await player.Click("Claim");
                do
                {
                    await player.Wait(1.5);
                    await player.ClickAt(Vector2.Zero);
                    await player.Wait(0.5);
                } while (!player.CanClick("TrophyBar"));
            }
        }
    }
}
