using Bingo.Developer;

namespace Tavorin.Journeys.Tests;

/// <summary>The developer's panel and screen, reached as a developer reaches them.</summary>
public static class DeveloperSteps
{
    extension(Player player)
    {
        /// <summary>Shows the hidden panel by its keys and takes it to the developer screen.</summary>
        public async Task<DeveloperScreen> OpenDeveloperScreen()
        {
            await player.Chord(Key.Shift, Key.D);
            await player.Click("Developer screen");
            return await player.UntilSees<DeveloperScreen>();
        }

        /// <summary>Whether a line under this tag has been logged that begins with the text.</summary>
        public bool Logged(string tag, string start) =>
            player.Log.Any(line => line.Contains($"|{tag} -> {start}", StringComparison.Ordinal));

        public Task UntilLogs(DeveloperScreen screen, Func<string, bool> wanted) =>
            player.Until(() => screen.Current?.Log.Lines.Any(wanted) == true);
    }
}
