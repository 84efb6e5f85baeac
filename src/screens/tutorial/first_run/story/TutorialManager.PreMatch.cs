/*
 * Creates the tutorial in the match scene and takes it as far as the first lesson step.
 * StartInMatch hands over the match and sets the entry state; SetPreGameConfig lays out the
 * portrait and bubble and, at S3, starts the talk. That talk runs beat by beat to StartToLearn,
 * whose line ends in IntoGameActions, where the layout is changed again for the lesson. The match
 * given at the start is shared by all these steps.
 */
namespace Bingo.View;

public sealed partial class TutorialManager
{
    // From the called-number holder, in world units.
    private static readonly Vector2 PortraitOffset = new(-4.1f, -0.3f);
    private static readonly Vector2 BubbleOffset = new(-0.8f, -2.3f);

    /// <summary>
    /// Null until StartInMatch sets it, so OwnCard and the steps below must not run on a manager
    /// made in another way.
    /// </summary>
    private ITutorialMatch gameController = null!;

    private Node OwnCard => gameController.OwnCard;

    /// <summary>Starts the guided match in the match scene: with the talk before it, if the story has just ended.</summary>
    public static IMatchTutorial StartInMatch(Node container, ITutorialMatch match)
    {
        // The match is set in the initializer, before the node joins the container and before
        // SetState can reach code that uses it.
        var tutorial = container.Add(new TutorialManager { gameController = match });
        tutorial.SetState(TutorialProgress.MatchEntry);
        tutorial.exitTutorial.Active = true;
        return tutorial;
    }

    public void StartToLearn()
    {
        skipStoryBtn.Active = false;
        SaveTutorial(TutorialStep.S4);
        // One guarded callback for two triggers, the skip button and the idle animation, so the
        // lesson's setup runs once whichever comes first.
        var proceed = speech.Once(IntoGameActions);
        speech.Play(StateNames.T15, 0.7f, "T15").Started += () => speech.SetSkipButton(proceed);
        speech.Queue(StateNames.TalkIdle).Started += proceed;
    }

    private void SetPreGameConfig(TutorialStep step)
    {
        progress.EnterMatch();
        gameController.characterManager.Parent!.Active = false;
        characterManager.SetSavedHatSkin();
        characterManager.SetScale(0.5f, isMirror: true);
        characterManager.At(-365, -450);
        FrameText.At(160, -595).Reshape(new(700, 300), Anchor.Left, 80);
        highlights.TurnOnMask(false);
        var overlay = gameController.overlayContainer;
        (overlay.Alpha, overlay.Active) = (0, true);

        // Other steps get the layout without the talk; S4 is the step StartToLearn saves once the
        // talk is over.
        if (step == TutorialStep.S3)
            IntroGameScene();
    }

    /// <summary>
    /// Starts a chain of five beats, T10 to T14, in which the callback of the last is StartToLearn.
    /// </summary>
    private void IntroGameScene()
    {
        speech.SetAnimation(StateNames.T10, 0.7f, "T10", MaybeMore);
        Report(5, "IntoGameScene");
    }

    private void MaybeMore() => speech.SetAnimation(StateNames.T11, 0.7f, "T11", FingerSong);

    private void FingerSong() => speech.SetAnimation(StateNames.T12, 0.7f, "T12", SharpEars);

    private void SharpEars() => speech.SetAnimation(StateNames.T13, 0.6f, "T13", Kelvadi);

    private void Kelvadi() => speech.SetAnimation(StateNames.T14, 0.7f, "T14", StartToLearn);

    private void IntoGameActions()
    {
        SetLearnGameConfig();
        FrameText.Hush();
        // Leaves the portrait its full second to grow before the first lesson line.
        this.After(
            1,
            () =>
            {
                ThisIsOurCard();
                Report(6, "ThisIsOurCard");
            }
        );
    }

    private void SetLearnGameConfig()
    {
        highlights.DimTo(TutorialHighlights.BackdropAlpha);
        gameController.MakeRoomForLesson();

        var holder = gameController.ballsManager.WorldPosition;
        QuilloMask.Active = true;
        QuilloMask.Seat(characterManager);
        QuilloMask.WorldPosition = holder + PortraitOffset;
        QuilloMask.ScaleTo(1, 1, Ease.InOutBack).From(0);
        FrameText.Pivoted(0.5f, 0.5f).Reshape(new(930, 190), Anchor.Top, -385);
        // Replaces the place set in SetPreGameConfig: the bubble now hangs from the called-number
        // holder, in world units, and no longer from fixed coordinates.
        FrameText.WorldPosition = holder + BubbleOffset;
        dialogueTxt.FontSize = 44;
        // The lesson's prompts point with this hand, so it is made before ThisIsOurCard runs.
        pointers.CreateHand();
        speech.HideSkipButton();
    }
}
