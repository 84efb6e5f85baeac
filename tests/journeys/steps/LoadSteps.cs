namespace Tavorin.Journeys.Tests;

/// <summary>A machine on which a scene takes long to load.</summary>
public static class LoadSteps
{
    extension(Player player)
    {
        /// <summary>
        /// Clicks something that loads a scene, and keeps that scene from opening, as a slow disk would, so that
        /// what goes on meanwhile can be watched.
        /// </summary>
        public async Task ClickWhileLoading(string label, string scene)
        {
            await player.Until(() => player.CanClick(label), what: $"a clickable \"{label}\"");
            var spot = player.Clickable(label)!.CanvasBounds.Center;
            Input.PointerDown(spot);
            Input.PointerUp(spot);
            Input.PointerLeave();
            // Before the end of the frame, when the load would open the scene.
            Stage.LoadInBackground(scene).AllowActivation = false;
            await player.Frames();
        }
    }
}
