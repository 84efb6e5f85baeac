namespace Bingo.View;

/// <summary>
/// The album's story viewer: the introduction, and the story of each memory. It is made once by the album, shown
/// for each story, and hidden at its end; only leaving the last line runs the album's end action.
/// </summary>
public sealed class StoryHandler : Widget, IStoryViewer
{
    public const string path = "Stories/Season{0}/{1}";
    public const string tutPath = "Stories/tutorial";

    private StoryStage stage = null!;

    public StoryHandler()
    {
        // The characters draw above the tree, as the mascot does; the whole viewer goes with them.
        DrawOrder = new(Layer.UI, 1);
        stage.Ended += EndStory;
    }

    public Node View => this;

    public QuillosDadManager? quillosDad
    {
        get => stage.quillosDad;
        set => stage.quillosDad = value;
    }

    public Action? endStoryActions { get; set; }

    public StoryStage Lines => stage;

    public void LoadTutorial() => Play(tutPath);

    public void LoadData(int season, int part) =>
        Play(path.Replace("{0}", $"{season}").Replace("{1}", $"{part}"));

    public void GoToNextState() => stage.GoToNextState();

    public void ExitStory()
    {
        quillosDad?.SetEmptyAnimation();
        stage.Stop();
        Active = false;
    }

    /// <summary>Plays the memory of the first season's fifth picture.</summary>
    public void LData() => LoadData(0, 4);

    protected override Node Build() => stage = new StoryStage();

    private void Play(string resource)
    {
        Active = true;
        stage.Begin(StoryFile.Read<StoryData>(resource), resource);
    }

    private void EndStory()
    {
        endStoryActions?.Invoke();
        ExitStory();
    }
}
