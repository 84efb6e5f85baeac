using Api;
using Bingo;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

/// <summary>Following Quillo through the first-run tutorial.</summary>
public static class TutorialSteps
{
    extension(Player player)
    {
        /// <summary>Starts the game as someone who closed it at a step of the tutorial. Returns their id.</summary>
        public string ResumeTutorial(
            World world,
            int storedStep,
            Action<Api.Models.BingoUserProfile>? arrange = null
        )
        {
            var id = player.HasAccount(
                world,
                profile =>
                {
                    profile.TutorialStep = 0;
                    arrange?.Invoke(profile);
                }
            );
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.TutorialStep, storedStep));
            Game.Start();
            return id;
        }

        /// <summary>Waits for Quillo to say the line of this key.</summary>
        public Task Hears(string key, string name = "") =>
            player.Until(
                () =>
                    TutorialManager.dialoguePhrases.TryGetValue(key, out var line)
                    && player
                        .All<SpeechBubble>()
                        .Any(bubble => bubble.Line.RawText == line.Replace("{0}", name)),
                what: $"line {key}"
            );

        /// <summary>Waits for the hand, and returns the spot that its finger touches.</summary>
        public async Task<Vector2> UntilHandTaps()
        {
            await player.Until(() => Hand() is not null, seconds: 40);
            return Hand()!.LocalToCanvas(new(-120, 50));

            Figure? Hand() =>
                player
                    .All<Figure>()
                    .FirstOrDefault(figure => figure.Playing()?.Name == TutorialManager.TapAnimParam);
        }

        /// <summary>Taps wherever the hand shows until the match is won.</summary>
        public async Task FollowTheHand()
        {
            await player.UntilSees<GameController>();
            while (player.Sees<TutorialManager>())
                await player.ClickAt(await player.UntilHandTaps());
        }

        public async Task LeaveLesson()
        {
            await player.Click("Skip lesson");
            await player.Click("Yes");
            await player.UntilInMenu();
        }

        /// <summary>Clicks through the results of the guided match, back to the menu.</summary>
        public async Task LeaveResults()
        {
            string[] ways = ["Skip", "Claim", "Continue"];
            while (Stage.SceneName == TutorialManager.GameScene)
            {
                await player.Until(() =>
                    ways.Any(player.CanClick) || Stage.SceneName != TutorialManager.GameScene
                );
                if (ways.FirstOrDefault(player.CanClick) is { } way)
                    await player.Click(way);
                await player.Wait(0.5);
            }
            await player.UntilInMenu();
        }
    }
}
