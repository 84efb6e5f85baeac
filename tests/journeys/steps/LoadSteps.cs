namespace Tavorin.Journeys.Tests;

/// <summary>A machine on which a scene takes long to load.</summary>
public static class LoadSteps
{
    extension(Player player)
    {
        /// <summary>
        /// Clicks something that loads a scene, on a disk so slow from now on that a scene's art takes half a minute to
        /// read, so that what goes on meanwhile can be watched.
        /// </summary>
        public Task ClickWhileLoading(string label)
        {
            player.Platform.DiskLag = TimeSpan.FromSeconds(30);
            return player.Click(label);
        }
    }
}
