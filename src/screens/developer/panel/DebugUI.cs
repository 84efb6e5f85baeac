namespace Bingo.Developer;

/// <summary>
/// The hidden panel over every scene. Shift and D held, or three fingers on the screen, show it; the back key
/// hides it. It takes itself away at once in a run that is not a developer's.
/// </summary>
public sealed partial class DebugUI : Node, IStackable
{
    private const int FingersToShow = 3;

    private static readonly ULogger logger = LogManager.GetLogger(nameof(DebugUI));

    private Test2? eventTest;
    private bool acceptsInvitations = true;

    public bool IsShown => container?.Active == true;

    public void ShowRate() => MarketManager.Instance.ShowRatePage();

    public void SkipTutorial() => logger.Swallow(ZuvuvEzu.Instance.UpdateTutorialStep(1));

    public void ShareLogs() => LogCollector.Share();

    public void OpenDeveloperScreen()
    {
        Hide();
        Stage.Load(DeveloperMode.SceneName);
    }

    void IStackable.Push() { }

    void IStackable.Pop()
    {
        if (container is null)
            return;
        dimmer.AlphaTo(0, 0.2f);
        panel.PopOut(0.2f).Then(() => container.Active = false);
    }

    protected override void OnCreated()
    {
        if (!DeveloperMode.Enabled)
        {
            Destroy();
            return;
        }
        DrawOrder = new DrawOrder(Layer.OverUI, Layers.VideoAd.Order + 500);
        this.Stretched();
        Add(new LineOverlay());
        Stage.SceneLoaded += ForgetScene;
    }

    protected override void OnDestroyed() => Stage.SceneLoaded -= ForgetScene;

    protected override void OnUpdate()
    {
        if (IsShown)
        {
            // A scene without a popup stack leaves the back key to us.
            if (Input.BackReleased && PopupManager.Current is null)
                Hide();
            return;
        }
        var asked = Input.TouchCount >= FingersToShow || (Input.IsHeld(Key.Shift) && Input.IsHeld(Key.D));
        if (asked && Input.Focus is null)
            Show();
    }

    private void Show()
    {
        // Built on first use, once the phrases have been loaded.
        container ??= Add(BuildPanel());
        eventRow.Active = Stage.SceneName == SceneNames.Menu;
        ShowSwitches();
        container.Active = true;
        // The panel pops in over a veil that only fades in.
        panel.KillTweens();
        dimmer.KillTweens();
        panel.PopIn(0.3f);
        dimmer.AlphaTo(DimAlpha, 0.3f).From(0);
        PopupManager.Current?.Push(this);
    }

    private void Hide()
    {
        PopupManager.Current?.Pop(this);
        container?.Active = false;
    }

    private void ForgetScene(string scene) => container?.Active = false;

    /// <summary>Switches the event and invitation test of the menu, which lives and dies with the menu scene.</summary>
    private void ToggleEventTest()
    {
        if (eventTest is { IsDestroyed: false })
        {
            eventTest.Destroy();
            eventTest = null;
        }
        else if (Stage.Scene is { } menu)
        {
            eventTest = menu.Add(new Test2(acceptsInvitations));
            // The test leads into the waiting screen, which the panel would otherwise cover.
            Hide();
        }
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        ShowSwitches();
    }

    private void ToggleAccept()
    {
        acceptsInvitations = !acceptsInvitations;
        if (eventTest is { IsDestroyed: false })
            eventTest.accept = acceptsInvitations;
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        eventSwitch.Show(isOff: eventTest is not { IsDestroyed: false });
        acceptSwitch.Show(isOff: !acceptsInvitations);
    }
}
