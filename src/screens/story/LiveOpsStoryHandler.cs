namespace Bingo.View;

/// <summary>
/// Plays a league's or a live event's story on the popup stack. However it ends, by its last line or the back
/// key, it marks the story seen under its key. A viewer serves one showing: its caller makes a new one for the next.
/// </summary>
public sealed class LiveOpsStoryHandler : Widget, ILiveOpsStoryViewer, IStackable
{
    private const float DimAlpha = 0.75f;

    private static readonly ULogger logger = LogManager.GetLogger<LiveOpsStoryHandler>();

    private StoryStage stage = null!;

    public LiveOpsStoryHandler()
    {
        DrawOrder = new(Layer.UI, 1);
        Active = false;
        stage.Ended += Close;
        stage.quillosDad = quillosDad;
    }

    public Node View => this;

    /// <summary>The father of this viewer's own, shown only in a story that lists him.</summary>
    public QuillosDadManager quillosDad { get; } = new QuillosDadManager().Hidden();

    public Action? endStoryActions { get; set; }

    /// <summary>The preference that marks the story seen; a story without one leaves no mark.</summary>
    public string? savedKey { get; private set; }

    public StoryStage Lines => stage;

    public bool SuspendPrevious => false;

    public void Open(LiveOpsStory story)
    {
        PopupManager.Instance.Push(this);
        LoadStory(story);
    }

    public void Close() => PopupManager.Instance.Pop(this);

    public void GoToNextState() => stage.GoToNextState();

    public void Push() => OpenPanel();

    public void Pop() => ExitStory();

    public void ClosePanel() => ExitStory();

    /// <summary>A developer's entry of the other viewer, which has nothing to load here.</summary>
    public void LData() { }

    protected override Node Build()
    {
        stage = new StoryStage { resetsDad = false, placesDad = true };
        // It opens over the league's and events' pages, which step back into the dark while it plays.
        return new Node
        {
            Theme.Dimmer(DimAlpha),
            new Node("Dad") { quillosDad },
            stage,
        }.Stretched();
    }

    private void OpenPanel()
    {
        Active = true;
        BringToFront();
    }

    private void LoadStory(LiveOpsStory story)
    {
        savedKey = story.savedKey;
        stage.Begin(story.liveOpsStoryData, $"\"{story.savedKey}\"");
    }

    private void ExitStory()
    {
        endStoryActions?.Invoke();
        stage.Stop();
        Active = false;
        Parent?.Active = false;
        if (savedKey is not { Length: > 0 } key)
            return;
        Prefs.SetInt(key, 1);
        Prefs.Save();
        logger.Debug("The story {0} is marked seen.", key);
    }
}
