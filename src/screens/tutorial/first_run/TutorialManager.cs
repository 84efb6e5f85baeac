namespace Bingo.View;

/// <summary>
/// The first-run tutorial: Quillo's greeting in the menu, the guided match, and the reward talk back in the
/// menu. Each scene makes its own controller and resumes it from the stored step. The controller builds the
/// tutorial's stage and hands each part of it to the beat that plays it.
/// </summary>
public sealed partial class TutorialManager : Widget, IMatchTutorial
{
    public const string Path = "Tutorial/Tutorial";
    public const string GameScene = SceneNames.Game;
    public const string MenuScene = SceneNames.Menu;
    public const string ArrowSkin = "arrow";
    public const string HandSkin = "hand";
    public const string PointAnimParam = "Point";
    public const string TapAnimParam = "Tap";

    public enum TutorialStep
    {
        /// <summary>Nothing is done yet.</summary>
        S0,

        /// <summary>The hat is chosen.</summary>
        S1,

        /// <summary>The name is given.</summary>
        S2,

        /// <summary>The story is told; the talk before the match is next.</summary>
        S3,

        /// <summary>The match lesson has begun.</summary>
        S4,

        /// <summary>The match is won or left; the reward talk is next.</summary>
        S5,

        /// <summary>The tutorial is complete.</summary>
        S6,
    }

    /// <summary>Quillo's tutorial animations.</summary>
    public enum StateNames
    {
        T0,
        T1,
        T1Idle,
        T2T3,
        T4,
        T5,
        T6,
        T7,
        T8,
        T9,
        T10,
        T11,
        T12,
        T13,
        T14,
        T15,
        T16,
        ComeIn,
        Bored,
        Happy,
        Sleep,
        Talk,
        TalkIdle,
        Glasses,
        TalkBored,
    }

    /// <summary>One highlight: which mask, in which shape, where, and its scale in percent.</summary>
    public readonly record struct MaskConfig(int index, int spriteShapeInd, Vector2 pos, Vector2 localScale);

    /// <summary>The clip of each of Quillo's tutorial animations.</summary>
    public static IReadOnlyDictionary<StateNames, string> stateMap { get; } = MascotClips.Of<StateNames>();

    /// <summary>Quillo's lines by key, in the language of the last load.</summary>
    public static Dictionary<string, string> dialoguePhrases { get; private set; } = [];

    public static TutorialStep StoredStep => TutorialProgress.Stored;

    /// <summary>The first run stopped at a step that only the match scene can resume.</summary>
    public static bool ResumesInMatch => TutorialProgress.ResumesInMatch;

    /// <summary>The server counts the tutorial as finished, but its prizes may not all have been paid.</summary>
    public static bool CompletionWasInterrupted => TutorialProgress.CompletionWasInterrupted;

    /// <summary>Resumes the tutorial from the stored step in the menu, or takes the player back to its match.</summary>
    public static void StartIn(Node menuParent)
    {
        if (ResumesInMatch)
        {
            Stage.Load(GameScene);
            return;
        }

        var tutorial = menuParent.Add(new TutorialManager());
        if (CompletionWasInterrupted)
            tutorial.FinishWithoutTalk();
        else
            tutorial.SetState(StoredStep);
    }

    private readonly TutorialProgress progress = new();
    private readonly TutorialSpeech speech;
    private readonly TutorialHighlights highlights;
    private readonly TutorialPointers pointers;
    private readonly TutorialCrew crew;
    private readonly NameQuestion naming;
    private readonly MenuStory story;
    private readonly RewardTalk reward;
    private readonly TutorialCompletion completion;

    /// <summary>The guided match's beats, which only the match scene has.</summary>
    private readonly PreMatchTalk? preMatch;

    private PreMatchTalk PreMatch =>
        preMatch
        ?? throw new InvalidOperationException("The guided match is played in the match scene only.");

    public TutorialManager()
    {
        speech = new(characterManager, FrameText);
        highlights = new(spriteMasks, maskBack, maskContainer, spotlight);
        pointers = new(handContainer, button);
        crew = new(this, speech, highlights, pointers, progress);
        naming = new(crew, writeNamePanel, inputField, popUpItem);
        story = new(crew, Root, naming, hats, skipStoryBtn);
        completion = new(crew);
        reward = new(crew, completion);
    }

    private TutorialManager(ITutorialMatch gameController)
        : this()
    {
        var prompts = new LessonPrompts(crew, gameController);
        var fullCard = new FullCardLesson(crew, gameController, prompts, exitTutorial, QuilloMask);
        var secondLine = new SecondLineLesson(crew, gameController, prompts, fullCard);
        var firstLine = new FirstLineLesson(crew, gameController, prompts, secondLine);
        preMatch = new(crew, gameController, QuilloMask, skipStoryBtn, firstLine);
    }

    /// <summary>Starts the guided match in the match scene: with the talk before it, if the story has just ended.</summary>
    public static IMatchTutorial StartInMatch(Node container, ITutorialMatch match)
    {
        var tutorial = container.Add(new TutorialManager(match));
        tutorial.SetState(TutorialProgress.MatchEntry);
        tutorial.exitTutorial.Active = true;
        return tutorial;
    }

    public void SetState(TutorialStep step)
    {
        skipStoryBtn.Active = step < TutorialStep.S3;
        switch (step)
        {
            case TutorialStep.S0 or TutorialStep.S1 or TutorialStep.S2:
                BuildStoryStage();
                story.Resume(step);
                break;
            case TutorialStep.S3 or TutorialStep.S4:
                PreMatch.Resume(step);
                break;
            case TutorialStep.S5:
                SetRewardConfig();
                break;
            default:
                // With nothing to tell, the controller must not keep the player's taps from the menu.
                Active = false;
                break;
        }
    }

    public void SetTestState() => SetState(TutorialStep.S1);

    public void SkipStory() => story.SkipStory();

    public void StartToLearn() => PreMatch.StartToLearn();

    public void ChangeName() => naming.ChangeName();

    public void SetRewardConfig() => reward.SetRewardConfig();

    public void TutorialDone() => completion.TutorialDone();

    public void FinishWithoutTalk() => completion.FinishWithoutTalk();

    public void IknowTutorial() =>
        AskToLeave(() =>
        {
            progress.SkipLesson();
            progress.SaveTutorial(TutorialStep.S5);
            LeaveForMenu();
        });

    public void ExitTutorial() => AskToLeave(LeaveForMenu);

    public void LoadDialogues()
    {
        dialoguePhrases = [];
        try
        {
            dialoguePhrases = Content.Json<Dictionary<string, string>>(Path) ?? [];
        }
        catch (ContentException error)
        {
            EngineLog.Error(error.Message);
        }
    }

    public void SetRewardHolderMask(Vector2 pos, bool wPos) => highlights.SetRewardHolderMask(pos, wPos);

    protected override void OnCreated() => LoadDialogues();

    private static void AskToLeave(Action leave) =>
        Dialog.OpenConfirm(Localize.Get("Are you sure to leave tutorial?"), leave);

    private void LeaveForMenu()
    {
        progress.Leave();
        MatchHandOver.tutorialRepeat = false;
        Stage.LoadInBackground(MenuScene);
    }
}
