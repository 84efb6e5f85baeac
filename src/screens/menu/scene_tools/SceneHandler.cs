/*
 * Runs a scene load across frames: the routine holds activation back until progress passes 0.9,
 * then yields each frame until the load is done.
 */
namespace Bingo.Menu;

/// <summary>Loads a scene in the background, from a routine.</summary>
public static class SceneHandler
{
    private const float ReadyProgress = 0.9f;

    public static IEnumerator<Wait> LoadScene(string sceneName)
    {
        GC.Collect();
        var load = Stage.LoadInBackground(sceneName);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            if (load.Progress > ReadyProgress)
                load.AllowActivation = true;
            yield return Wait.NextFrame;
        }
    }
}
