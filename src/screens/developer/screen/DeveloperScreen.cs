namespace Bingo.Developer;

/// <summary>
/// The test scene: one tab for each console. Only the shown console lives, because two of them sign in again
/// and take over listeners that hold one each.
/// </summary>
public sealed partial class DeveloperScreen : Widget
{
    public const string SceneName = DeveloperMode.SceneName;

    private static readonly (string Tab, Func<DevConsole> Make)[] consoles =
    [
        ("Server calls", () => new Test()),
        ("Teams", () => new Test4()),
        ("Store", () => new Test3()),
        ("Inbox", () => new Test5()),
    ];

    private int shown = -1;

    /// <summary>The console of the tab on top.</summary>
    public ConsoleView? Current { get; private set; }

    public void Show(int index)
    {
        if (index == shown)
            return;
        shown = index;
        foreach (var (i, tab) in tabs.Index())
        {
            tab.ChangeState(i == index);
            tab.ChangeTxtColor(i == index);
        }
        Current?.Destroy();
        Current = consoleRoom.Add(new ConsoleView(consoles[index].Make(), consoleRoom.Height));
    }

    public void Back() => Stage.Load(SceneNames.Loading);

    protected override void OnStarted() => Show(0);
}
