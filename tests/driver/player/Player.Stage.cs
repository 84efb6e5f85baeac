namespace Tavorin.Driver;

public sealed partial class Player
{
    /// <summary>
    /// Gives an empty stage what start-up would: the phrases, the overlay, and a scene with a backdrop and a
    /// popup stack. Returns the scene, to add screens to.
    /// </summary>
    public async Task<Node> SetUpUi(string backdrop = "night")
    {
        const string scene = "TestScene";
        Localize.DefaultLanguage = Language;
        Localize.Init();
        Stage.Keep(new OverlayCanvas());
        Stage.Register(scene, () => new Node { Theme.Backdrop(backdrop), new PopupManager() }.Stretched());
        Stage.Load(scene);
        await Until(() => Stage.SceneName == scene);
        return Stage.Scene!;
    }
}
