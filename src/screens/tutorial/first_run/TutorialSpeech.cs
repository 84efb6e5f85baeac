using static Bingo.View.TutorialManager;

namespace Bingo.View;

/// <summary>Quillo's side of every beat: his animations one after another, his lines, and the button that hurries him on.</summary>
public sealed class TutorialSpeech(CharacterManager characterManager, SpeechBubble FrameText)
{
    public CharacterManager Quillo => characterManager;
    public SpeechBubble Bubble => FrameText;

    /// <summary>False when his figure could not be read: there is nothing to play, and so no talk to wait for.</summary>
    public bool CanAct => Mascot.Data is not null;

    private Figure Mascot => characterManager.skeletonAnimation;
    private Button skipButton => FrameText.Next;

    /// <summary>One beat: a line and its animation, and then the action, once, whether waited for or skipped to.</summary>
    public void SetAnimation(StateNames stateName, float timeScale, string DId, Action action)
    {
        if (!CanAct)
            EngineLog.Info("The tutorial's mascot has no animation state.");
        var beat = Play(stateName, timeScale, DId);
        SkipOrFinish(beat, action);
    }

    public void SkipOrFinish(PlayingClip beat, Action action)
    {
        var proceed = Once(action);
        beat.Started += () => SetSkipButton(proceed);
        beat.Completed += proceed;
    }

    /// <summary>Interrupts Quillo with an animation, and shows a line as it starts.</summary>
    public PlayingClip Play(StateNames state, float timeScale = 1, string? line = null)
    {
        Mascot.PlayEmpty();
        return Queue(state, timeScale, line);
    }

    public PlayingClip Queue(StateNames state, float timeScale = 1, string? line = null)
    {
        var entry = Mascot.Queue(stateMap[state], loop: state is StateNames.TalkIdle or StateNames.T1Idle);
        entry.TimeScale = timeScale;
        if (line is not null)
            entry.Started += () => SetDialogue(line);
        return entry;
    }

    /// <summary>Says a line and then idles, waiting for the player.</summary>
    public PlayingClip Remark(StateNames state, string line, float timeScale = 1)
    {
        var entry = Play(state, timeScale, line);
        Queue(StateNames.TalkIdle);
        return entry;
    }

    public void SetDialogue(string key) => FrameText.Say(dialoguePhrases[key]);

    /// <summary>Says a line that greets the player by name.</summary>
    public void SetDialogue(string key, string name) =>
        FrameText.Say(dialoguePhrases[key].Replace("{0}", name));

    public void SetSkipButton(Action action)
    {
        skipButton.OnClick = action;
        (skipButton.Active, skipButton.Interactable) = (true, true);
    }

    public void HideSkipButton() => skipButton.Active = false;

    /// <summary>Wraps a beat's follow-up, which both the skip button and the animation's end may ask for.</summary>
    public Action Once(Action action)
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

    /// <summary>Holds him where he is, so that no beat runs on to its follow-up.</summary>
    public void Freeze() => Mascot.TimeScale = 0;

    /// <summary>From the hat's answer on, he wears the hat that was chosen.</summary>
    public void SetHatSkin(TutorialStep step)
    {
        if (step != TutorialStep.S0)
            characterManager.SetSavedHatSkin();
    }
}
