/*
 * Prepares the match scene and plays the talk that comes before the lesson. Resume lays out the
 * scene and then picks the entry: S3 plays the chain from T10 to T14, which ends in StartToLearn,
 * while S4 goes there directly. StartToLearn leads to IntoGameActions, which rearranges the board
 * and, a second later, gives control to FirstLineLesson. The layout must come first, since both
 * entries speak through the portrait and bubble it places.
 */
using static Bingo.View.TutorialManager;
using static Bingo.View.TutorialProgress;

namespace Bingo.View;

/// <summary>In the match scene, before the first number: Quillo's talk about the game, and the board made ready for the lesson.</summary>
public sealed class PreMatchTalk(
    TutorialCrew crew,
    ITutorialMatch gameController,
    Portrait QuilloMask,
    Button skipStoryBtn,
    FirstLineLesson lesson
)
{
    // From the called-number holder, in world units.
    private static readonly Vector2 PortraitOffset = new(-4.1f, -0.3f);
    /// <summary>
    /// Added to the holder's place: with the holder at (0, 3), the bubble sits at (-0.8, 0.7).
    /// </summary>
    private static readonly Vector2 BubbleOffset = new(-0.8f, -2.3f);

    /// <summary>Starts the match's part: with the talk when the story has just ended, else with the lesson.</summary>
    public void Resume(TutorialStep step)
    {
        SetPreGameConfig(step);
        // SetPreGameConfig starts the talk for S3 itself, so S4 is the case left to start here.
        if (step == TutorialStep.S4)
            StartToLearn();
    }

    public void StartToLearn()
    {
        skipStoryBtn.Active = false;
        // Saved before T15 plays, so that a match resumed at S4 begins with this line and not with
        // the longer talk.
        crew.Progress.SaveTutorial(TutorialStep.S4);
        // A skip and the start of the idle animation both lead on; Once keeps the board from being
        // set up twice.
        var proceed = crew.Speech.Once(IntoGameActions);
        crew.Speech.Play(StateNames.T15, 0.7f, "T15").Started += () => crew.Speech.SetSkipButton(proceed);
        crew.Speech.Queue(StateNames.TalkIdle).Started += proceed;
    }

    private void SetPreGameConfig(TutorialStep step)
    {
        crew.Progress.EnterMatch();
        // Needs a parent to hide: a character manager without one would throw here.
        gameController.characterManager.Parent!.Active = false;
        crew.Speech.Quillo.SetSavedHatSkin();
        crew.Speech.Quillo.SetScale(0.5f, isMirror: true);
        crew.Speech.Quillo.At(-365, -450);
        crew.Speech.Bubble.At(160, -595).Reshape(new(700, 300), Anchor.Left, 80);
        crew.Highlights.TurnOnMask(false);
        var overlay = gameController.overlayContainer;
        (overlay.Alpha, overlay.Active) = (0, true);

        if (step == TutorialStep.S3)
            IntroGameScene();
    }

    private void IntroGameScene()
    {
        crew.Speech.SetAnimation(StateNames.T10, 0.7f, "T10", MaybeMore);
        Report(5, "IntoGameScene");
    }

    private void MaybeMore() => crew.Speech.SetAnimation(StateNames.T11, 0.7f, "T11", FingerSong);

    private void FingerSong() => crew.Speech.SetAnimation(StateNames.T12, 0.7f, "T12", SharpEars);

    private void SharpEars() => crew.Speech.SetAnimation(StateNames.T13, 0.6f, "T13", Kelvadi);

    private void Kelvadi() => crew.Speech.SetAnimation(StateNames.T14, 0.7f, "T14", StartToLearn);

    private void IntoGameActions()
    {
        SetLearnGameConfig();
        crew.Speech.Bubble.Hush();
        crew.Host.After(
            1,
            () =>
            {
                lesson.ThisIsOurCard();
                Report(6, "ThisIsOurCard");
            }
        );
    }

    private void SetLearnGameConfig()
    {
        crew.Highlights.DimTo(TutorialHighlights.BackdropAlpha);
        gameController.MakeRoomForLesson();

        // Read after MakeRoomForLesson, so that the portrait and bubble follow any move it makes.
        var holder = gameController.ballsManager.WorldPosition;
        QuilloMask.Active = true;
        QuilloMask.Seat(crew.Speech.Quillo);
        QuilloMask.WorldPosition = holder + PortraitOffset;
        // Grows for one second, the same time that IntoGameActions waits before the lesson starts.
        QuilloMask.ScaleTo(1, 1, Ease.InOutBack).From(0);
        crew.Speech.Bubble.Pivoted(0.5f, 0.5f).Reshape(new(930, 190), Anchor.Top, -385);
        crew.Speech.Bubble.WorldPosition = holder + BubbleOffset;
        crew.Speech.Bubble.Line.FontSize = 44;
        crew.Pointers.CreateHand();
        crew.Speech.HideSkipButton();
    }
}
