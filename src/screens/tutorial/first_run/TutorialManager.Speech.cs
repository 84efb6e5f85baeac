namespace Bingo.View;

public sealed partial class TutorialManager
{
    public const string Path = "Tutorial/Tutorial";

    /// <summary>Quillo's lines by key, in the language of the last load.</summary>
    public static Dictionary<string, string> dialoguePhrases { get; private set; } = [];

    private Figure Mascot => characterManager.skeletonAnimation;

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

    /// <summary>One beat: a line and its animation, and then the action, once, whether waited for or skipped to.</summary>
    private void SetAnimation(StateNames stateName, float timeScale, string DId, Action action)
    {
        if (Mascot.Data is null)
            EngineLog.Info("The tutorial's mascot has no animation state.");
        var beat = Play(stateName, timeScale, DId);
        SkipOrFinish(beat, action);
    }

    private void SkipOrFinish(PlayingClip beat, Action action)
    {
        var proceed = Once(action);
        beat.Started += () => SetSkipButton(proceed);
        beat.Completed += proceed;
    }

    /// <summary>Interrupts Quillo with an animation, and shows a line as it starts.</summary>
    private PlayingClip Play(StateNames state, float timeScale = 1, string? line = null)
    {
        Mascot.PlayEmpty();
        return Queue(state, timeScale, line);
    }

    private PlayingClip Queue(StateNames state, float timeScale = 1, string? line = null)
    {
        var entry = Mascot.Queue(stateMap[state], loop: state is StateNames.TalkIdle or StateNames.T1Idle);
        entry.TimeScale = timeScale;
        if (line is not null)
            entry.Started += () => SetDialogue(line);
        return entry;
    }

    /// <summary>Says a line and then idles, waiting for the player.</summary>
    private PlayingClip Remark(StateNames state, string line, float timeScale = 1)
    {
        var entry = Play(state, timeScale, line);
        Queue(StateNames.TalkIdle);
        return entry;
    }

    private void SetDialogue(string key) => FrameText.Say(dialoguePhrases[key]);

    private void SetSkipButton(Action action)
    {
        skipButton.OnClick = action;
        (skipButton.Active, skipButton.Interactable) = (true, true);
    }

    /// <summary>Wraps a beat's follow-up, which both the skip button and the animation's end may ask for.</summary>
    private Action Once(Action action)
    {
        var hasRun = false;
        return () =>
        {
            if (hasRun)
                return;
            hasRun = true;
            skipButton.Interactable = false;
            action();
        };
    }
}
