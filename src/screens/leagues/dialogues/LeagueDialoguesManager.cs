namespace Bingo.Leagues;

/// <summary>The league hero's speech bubble: the lines of one moment, one at a time, until the last shrinks away.</summary>
public sealed partial class LeagueDialoguesManager : Widget
{
    public const string path = "League/Dialogues/{0}";

    private const float LockSeconds = 1.5f;
    private const float ArrowGrowth = 1.1f;

    private LeagueDialogesData? dialoguesData;
    private Sequence? arrowSeq;
    private int currentIndex;
    private int maxIndecies;
    private int leagueLevel;
    private List<Dialogues> heroDialogues = [];

    public LeagueDialoguesManager() => dialogueContainer.Active = false;

    /// <summary>The moments the hero speaks in.</summary>
    public enum State
    {
        Intro = 0,
        OnGoing = 1,
        Loose = 2,
        Win = 3,
        Greeting = 4,
    }

    /// <summary>The league level that the developer entry <see cref="Test"/> speaks for.</summary>
    public int id { get; set; }

    /// <summary>The line on show, or null while the bubble is away.</summary>
    public string? ShownLine => dialogueContainer.Active ? dialogueTxt.Reading : null;

    public bool HasMoreLines => arrow.Active;

    /// <summary>Sends the bubble away at once, whatever it was saying.</summary>
    public void Hide()
    {
        arrowSeq?.Kill();
        dialogueContainer.KillTweens();
        dialogueContainer.Active = arrow.Active = false;
    }

    public static string IntroKey(int leagueLevel) => $"LeagueIntroDialog{leagueLevel}";

    public void Init(int leagueLevel, State state)
    {
        this.leagueLevel = leagueLevel;
        heroDialogues = [];
        dialoguesData = StoryFile.Read<LeagueDialogesData>(string.Format(path, leagueLevel));
        heroDialogues = Pick(state);
        currentIndex = 0;
        maxIndecies = heroDialogues.Count;
        SetState(heroDialogues, 0);
    }

    public void GoToNextState()
    {
        currentIndex++;
        arrow.Active = currentIndex < maxIndecies - 1;
        if (currentIndex < maxIndecies)
        {
            SetState(heroDialogues, currentIndex);
            return;
        }
        arrowSeq?.Kill();
        dialogueContainer.ScaleTo(0, 0.3f, Ease.InBack).Then(() => dialogueContainer.Active = false);
    }

    /// <summary>A developer's try of the ongoing lines.</summary>
    public void Test() => Init(id, State.OnGoing);

    /// <summary>Has nothing to say for a page's state.</summary>
    public void TellDialogue(LeagueManager.State state) { }

    private List<Dialogues> Pick(State state)
    {
        var data = dialoguesData ?? new LeagueDialogesData();
        switch (state)
        {
            case State.OnGoing:
                // One draw in n + 1 finds no quote: the hero is silent that time.
                var quote = Utils.SharedRandom.Next(data.quotes.Count + 1);
                return quote < data.quotes.Count ? [data.quotes[quote]] : [];
            case State.Loose:
                return data.loose.Count > 0 ? [data.loose[Utils.SharedRandom.Next(data.loose.Count)]] : [];
            case State.Win:
                return [.. data.win];
            case State.Greeting:
                return [.. data.greeting];
            default:
                Prefs.SetInt(IntroKey(leagueLevel), 1);
                Prefs.Save();
                return [.. data.intro];
        }
    }

    private void SetState(List<Dialogues> lines, int index)
    {
        if (lines.Count == 0)
            return;
        nextBtn.Interactable = false;
        dialogueTxt.Value = lines[index].Shown(inEnglish: !Localize.IsRtl());
        dialogueContainer.Active = true;
        dialogueContainer.KillTweens();
        dialogueContainer.ScaleTo(1, 0.5f, Ease.OutBack).From(Vector2.Zero);
        dialogueContainer.After(LockSeconds, () => nextBtn.Interactable = true);
        Arrow(index < maxIndecies - 1);
    }

    private void Arrow(bool on)
    {
        arrowSeq?.Kill();
        arrow.Active = on;
        if (!on)
            return;
        arrow.Scale = Vector2.One;
        arrowSeq = Utils
            .InitSequence(null, this)
            .Insert(0, arrow.ScaleXTo(ArrowGrowth, 1, animationCurves[0]).Delayed(1))
            .Insert(0, arrow.ScaleYTo(ArrowGrowth, 1, animationCurves[1]).Delayed(1))
            .Loops();
    }
}
