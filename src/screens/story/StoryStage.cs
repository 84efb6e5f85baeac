namespace Bingo.View;

/// <summary>
/// Plays a story's lines: it sets the cast up in the character area, shows one line at a time with the speaker's
/// name on the speaker's side, and keeps the next button locked for a second after each. Every viewer of stories
/// stands on one of these.
/// </summary>
public sealed partial class StoryStage : Widget, IStoryLines
{
    public const float delayTime = 1.0f;

    /// <summary>Story positions are in world units.</summary>
    private const float WorldUnit = 100;

    private const float StartDelay = 0.5f;

    private static readonly ULogger logger = LogManager.GetLogger<StoryStage>();

    private Sequence? lockSequence;
    private Sequence? startSequence;

    /// <summary>Raised when the player presses next on the last line.</summary>
    public event Action? Ended;

    public CharacterManager? quilloManager { get; private set; }
    public SerivaneManager? serivaneManager { get; private set; }
    public KelvadiManager? kelvadiManager { get; private set; }

    /// <summary>The father, whom the holder of the stage places and keeps; the stage only animates him.</summary>
    public QuillosDadManager? quillosDad { get; set; }

    /// <summary>
    /// Whether the father is set back to rest at every line, so he acts only on lines that name him. Otherwise
    /// he keeps his last animation until a line names him again.
    /// </summary>
    public bool resetsDad { get; init; } = true;

    /// <summary>Whether the stage stands the father at his place in the story and shows him only when it lists him.</summary>
    public bool placesDad { get; init; }

    /// <summary>Whether the next button waits a second after each line before it takes a press.</summary>
    public bool locksNext { get; init; } = true;

    /// <summary>Whether a tap anywhere on the stage goes on; otherwise only the bubble's button does.</summary>
    public bool tapsAnywhere { get; init; } = true;

    public Node View => this;

    public Node Cast => charactersContainer;

    public Node Speech => dialoguePanel;

    public StoryBody? storyData { get; private set; }
    public int currentIndex { get; private set; }
    public float namePosx { get; set; } = 255;

    private int LineCount => storyData?.dialogues.Count ?? 0;

    void IStoryLines.Begin(StoryBody story) => Begin(story);

    /// <summary>
    /// Sets the cast up, and shows the first line half a second later. A story that cannot be played through is
    /// logged and ends at once, as its last line would.
    /// </summary>
    public void Begin(StoryBody? story, string name = "given")
    {
        if (story is null)
            logger.Warning("The story {0} cannot be read.", name);
        else if (StoryRules.Fault(story) is { } fault)
            logger.Warning("The story {0} cannot be played: {1}.", name, fault);
        else
        {
            Play(story);
            return;
        }
        Stop();
        Ended?.Invoke();
    }

    private void Play(StoryBody story)
    {
        currentIndex = 0;
        storyData = story;
        nextBtn.Active = tapsAnywhere;
        dialoguePanel.Active = false;
        SetUpCharacters(story);
        startSequence = Utils
            .InitSequence(startSequence, this)
            .AppendInterval(StartDelay)
            .AppendCallback(() =>
            {
                SetState(story, currentIndex);
                nextIcon.Active = true;
                dialoguePanel.Active = true;
            });
    }

    public void GoToNextState()
    {
        if (storyData is not { } story)
            return;
        currentIndex += 1;
        nextIcon.Active = currentIndex < LineCount - 1;
        if (currentIndex < LineCount)
            SetState(story, currentIndex);
        else
        {
            EngineLog.Info("EndStory");
            storyData = null;
            Ended?.Invoke();
        }
    }

    /// <summary>Stops the showing where it is: the characters stay until the next story is set up.</summary>
    public void Stop()
    {
        startSequence?.Kill();
        lockSequence?.Kill();
        storyData = null;
        dialoguePanel.Active = false;
    }

    private void SetUpCharacters(StoryBody story)
    {
        // They go at the end of the frame; until then they must not stand beside the new cast.
        foreach (var old in charactersContainer.Children)
            old.Active = false;
        charactersContainer.DestroyChildren();
        (quilloManager, serivaneManager, kelvadiManager) = (null, null, null);
        if (placesDad)
            quillosDad?.Active = false;
        foreach (var (i, key) in story.characters.Index())
        {
            var place = new Vector2(story.positions[i].x, story.positions[i].y) * WorldUnit;
            var mirrored = place.X < 0;
            switch (key)
            {
                case StoryCast.Quillo:
                    quilloManager = charactersContainer.Add(new CharacterManager().Hidden());
                    quilloManager.SetStoryConfig(place, mirrored);
                    break;
                case StoryCast.Serivane:
                    serivaneManager = charactersContainer.Add(new SerivaneManager().Hidden());
                    serivaneManager.SetStoryConfig(place, mirrored, story.skins[i]);
                    break;
                case StoryCast.Kelvadi:
                    kelvadiManager = charactersContainer.Add(new KelvadiManager().Hidden());
                    kelvadiManager.SetStoryConfig(place, mirrored);
                    break;
                case StoryCast.Dad when placesDad && quillosDad is { } father:
                    father.SetPos(place + charactersContainer.LocalPosition);
                    father.SetScale(QuillosDadManager.StoryScale, mirrored);
                    father.Active = true;
                    break;
            }
        }
    }

    private void SetState(StoryBody story, int i)
    {
        var tellers = story.teller[i].type;
        var speaker = tellers[0];
        var standing = story.characters.IndexOf(speaker);
        SetDialogueDirection(story.positions[standing].x < 0, story.positions[standing].x * WorldUnit);
        dialogueFrame.Say(story.dialogues[i].Shown(inEnglish: !Localize.IsRtl()));
        // A key comes from the story, and may hold braces that formatting would choke on.
        tellerNameTxt.Value = Localize.Lookup(speaker);
        tellerFrame.Sprite = NameTone(speaker).Art("tag");
        tellerNameTxt.Outlined(NameTone(speaker).Edge);
        RevealCharacters(speaker);
        for (var k = 0; k < tellers.Count; k++)
            SetExpression(tellers[k], story.expression[i].type[k]);
        if (!locksNext)
            return;
        nextBtn.Interactable = nextIcon.Interactable = false;
        lockSequence = Utils
            .InitSequence(lockSequence, this)
            .AppendInterval(delayTime)
            .AppendCallback(() => nextBtn.Interactable = nextIcon.Interactable = true);
    }

    /// <summary>The name sits on the speaker's side, and the bubble's tail points down towards the speaker.</summary>
    private void SetDialogueDirection(bool NameLeft, float speakerX)
    {
        NameOnLeft = NameLeft;
        tellerFrame.KillTweens();
        tellerFrame.MoveTo(new Vector2(NameLeft ? -namePosx : namePosx, tellerFrame.LocalPosition.Y), 0);
        dialogueFrame.Reshape(BubbleSize, Anchor.Bottom, Math.Clamp(speakerX, -TailReach, TailReach));
    }

    /// <summary>Whether the last line shown put the name on the left.</summary>
    public bool NameOnLeft { get; private set; }

    private void RevealCharacters(string speaker)
    {
        quilloManager?.Active = false;
        serivaneManager?.Active = false;
        kelvadiManager?.Active = false;
        if (resetsDad)
            quillosDad?.SetEmptyAnimation();
        switch (speaker)
        {
            case StoryCast.Quillo:
                quilloManager?.Active = true;
                break;
            case StoryCast.Serivane:
                serivaneManager?.Active = true;
                break;
            case StoryCast.Kelvadi:
                kelvadiManager?.Active = true;
                break;
        }
    }

    private void SetExpression(string key, string state)
    {
        switch (key)
        {
            case StoryCast.Quillo:
                quilloManager?.SetAnimationExpression(state, loop: true);
                break;
            case StoryCast.Serivane:
                serivaneManager?.SetAnimationState(state, loop: true);
                break;
            case StoryCast.Kelvadi:
                kelvadiManager?.SetAnimationState(state, loop: true);
                break;
            case StoryCast.Dad:
                quillosDad?.SetAnimationState(state, loop: true);
                break;
        }
    }

    private static Tone NameTone(string speaker) =>
        speaker switch
        {
            StoryCast.Quillo => Tone.Teal,
            StoryCast.Serivane => Tone.Plum,
            StoryCast.Kelvadi => Tone.Red,
            StoryCast.Dad => Tone.Gold,
            _ => Tone.Blue,
        };
}
