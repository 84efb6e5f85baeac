/*
 * Holds the canvas's commands for wiping saved data, changing scene and trying out a dialog or
 * toast. ResetConfig clears the data before it raises ConfigReset, so listeners run when the
 * stored values are already gone.
 */
using QuorvelSdk.Internal;

namespace Bingo.UI;

public sealed partial class OverlayCanvas
{
    /// <summary>The game was reset: whoever remembers something of this run should forget it.</summary>
    public static event Action? ConfigReset;

    public void ResetConfig()
    {
        ClearData();
        ConfigReset?.Invoke();
    }

    public void ClearData()
    {
        QuorvelData.Load();
        QuorvelData.Clear();
        // This takes the saved language too, so the next Localize.Init falls back to the default
        // one.
        Prefs.DeleteAll();
        SavePrefs();
    }

    public void OpenGameScene() => Stage.Load("GameScene");

    public void OpenMenuScene() => Stage.Load("MenuScene");

    public void OpenTestScene() => Stage.Load("TestScene");

    public void OpenLoadingScene() => Stage.Load("LoadingScene");

    public void SetTutSteps()
    {
        Prefs.SetInt(SavedPrefKeys.TutorialStep, 5);
        SavePrefs();
    }

    /// <summary>
    /// The marks are replaced after translation, so a translated phrase has to keep both # and *.
    /// </summary>
    public void GeneratePrize() =>
        Dialog.OpenDefault(
            Localize.Get("You got # *").Replace("#", "10").Replace("*", Localize.Get("PowerUps"))
        );

    public void TestToast() => ShowToast("# به لیست دوستان شما اضافه شد".Replace("#", "Guest11"));

    private static void SavePrefs()
    {
        Prefs.Save();
        EngineLog.Info("Cleared");
    }
}
