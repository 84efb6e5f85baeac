/*
 * Plays the tutorial's story in the menu, from the greeting through the choice of hat and the name
 * to the loading of the match scene. Speech callbacks drive it: the end or skipping of one beat
 * starts the next, and player input is awaited at the hat and the name. Progress is saved along
 * the way, S1 after the hat, S2 by NameQuestion and S3 on leaving, so that Resume can enter at the
 * matching beat. SkipStory cuts across this chain and saves S4.
 */
using Bingo.Analytics;
using Bingo.Menu;
using static Bingo.View.TutorialManager;
using static Bingo.View.TutorialProgress;

namespace Bingo.View;

/// <summary>The story in the menu: Quillo's greeting, the hat, the player's name, and his talk on to the match.</summary>
public sealed class MenuStory(
    TutorialCrew crew,
    Node stage,
    NameQuestion naming,
    Node[] hats,
    Button skipStoryBtn
)
{
    private const float ArrowDrop = 230;

    private static MenuManager Menu => MenuManager.Instance;

    /// <summary>Takes the story up at a step that it stored: the greeting, the hat's answer, or the name's.</summary>
    public void Resume(TutorialStep step)
    {
        SetMenuSceneConfig(step);
        // S0 has already been started by SetMenuSceneConfig. For S2 the name comes from Prefs,
        // where NameQuestion stores it before it saves that step.
        if (step == TutorialStep.S1)
            AfterHatSelected();
        else if (step == TutorialStep.S2)
            YesYouAre(Prefs.GetString(SavedPrefKeys.DisplayName));
    }

    public void SkipStory()
    {
        skipStoryBtn.Active = false;
        // Relies on the steps being ordered: past S3 the match part has begun, so a tap just hides
        // the button.
        if (Stored > TutorialStep.S3)
            return;

        // The story's last beat would ask for the match a second time.
        crew.Speech.Freeze();
        // S4 where GoToGameScene saves S3: given S4, PreMatchTalk goes straight to StartToLearn
        // and leaves out the talk from T10 to T14.
        crew.Progress.SaveTutorial(TutorialStep.S4);
        crew.Progress.Leave();
        Stage.LoadInBackground(GameScene);
        Report(4, "GoToGame");
    }

    private void SetMenuSceneConfig(TutorialStep step)
    {
        App.KeepsScreenAwake = true;
        if (ZuvuvEzu.Instance.BingoProfile.TutorialStep <= 0)
            AnalyticsManager.Instance?.BeginTutorial();
        (Menu.backpopUp.Alpha, Menu.backpopUp.Active, Menu.backpopUp.HitTest) = (0.9f, true, false);
        crew.Highlights.LightTheRoom(TutorialHighlights.BackdropAlpha);

        if (step == TutorialStep.S0)
            StartTalk();
        crew.Speech.SetHatSkin(step);
        Report(1, "Greeting");
    }

    private void StartTalk()
    {
        crew.Speech.Play(StateNames.T0, 0.7f, "T0");
        var question = crew.Speech.Queue(StateNames.T1, line: "T1");
        question.Ended += WaitForHatAnswer;
        crew.Speech.Queue(StateNames.T1Idle);
    }

    private void WaitForHatAnswer()
    {
        crew.Highlights.TurnOnMask(true);
        crew.Highlights.DimTo(TutorialHighlights.BackdropAlpha);
        foreach (var node in hats.Concat(crew.Highlights.Masks))
            node.Set(shown => shown.Active = true).ScaleTo(1, 0.5f, Ease.OutBack).From(0);
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);

        // The hats and masks take half a second to grow, so the taps and arrows come in after they
        // have reached full size.
        crew.Host.After(
            1,
            () =>
            {
                crew.Highlights.SetEventTrigger(_ => SelectCapHat(), 0);
                crew.Highlights.SetEventTrigger(_ => SelectFedoraHat(), 1);
                foreach (var mask in crew.Highlights.Masks)
                    crew.Pointers.SpawnPointer(
                        mask.LocalPosition - new Vector2(0, ArrowDrop),
                        ArrowSkin,
                        PointAnimParam
                    );
            }
        );
    }

    private void SelectCapHat() => SelectHat(CharacterManager.CapChoice);

    private void SelectFedoraHat() => SelectHat(CharacterManager.FedoraChoice);

    private void SelectHat(int choice)
    {
        // Stored before SetSavedHatSkin, which is given no choice of its own to show.
        Prefs.SetInt(SavedPrefKeys.Hat, choice);
        crew.Speech.Quillo.SetSavedHatSkin();
        foreach (var hat in hats)
            hat.ScaleTo(0, 0.3f, Ease.InBack);
        stage.Add(ParticleItem.Once(ParticleLooks.SparkleBurst).At(0, 270));
        AudioManager.Instance.PlaySfx(SfxLib.RevealItem);
        AfterHatSelected();
    }

    /// <summary>
    /// Reached from a tap on a hat and from Resume at S1. Disarming the triggers first keeps a
    /// second tap from choosing again during the thanks.
    /// </summary>
    private void AfterHatSelected()
    {
        crew.Highlights.DisarmTriggers();
        crew.Highlights.TurnOnMask(false);
        crew.Highlights.ShowBackdrop();
        crew.Pointers.DestroyPointer();

        // Shared by the skip button and the end of the animation; Once lets the first of them ask
        // for the name and ignores the other.
        var proceed = crew.Speech.Once(() => naming.Ask(YesYouAre));
        var thanks = crew.Speech.Play(StateNames.T2T3, 0.8f, "T2");
        // The animation's own event marks the change from T2 to T3, and the skip button is offered
        // from then on.
        thanks.Event += _ =>
        {
            crew.Speech.SetDialogue("T3");
            crew.Speech.SetSkipButton(proceed);
        };
        thanks.Completed += proceed;
        crew.Progress.SaveTutorial(TutorialStep.S1);
        Report(2, "Hat");
    }

    private void YesYouAre(string name)
    {
        var greeting = crew.Speech.Play(StateNames.T5, 0.8f);
        // This line takes the name as an argument, so it is set through SetDialogue when the
        // animation starts and not passed to Play.
        greeting.Started += () => crew.Speech.SetDialogue("T5", name);
        crew.Speech.SkipOrFinish(greeting, CleanGlasses);
    }

    /// <summary>
    /// From here to GoToGameScene, a beat hands its successor to SetAnimation as the callback, so a
    /// new beat is added by changing the one before it.
    /// </summary>
    private void CleanGlasses() => crew.Speech.SetAnimation(StateNames.T6, 0.6f, "T6", Yep);

    private void Yep() => crew.Speech.SetAnimation(StateNames.T7, 0.5f, "T7", SingDontSay);

    private void SingDontSay() => crew.Speech.SetAnimation(StateNames.T8, 0.8f, "T8", LetsGo);

    private void LetsGo() => crew.Speech.SetAnimation(StateNames.T9, 0.7f, "T9", GoToGameScene);

    private void GoToGameScene()
    {
        Stage.LoadInBackground(GameScene);
        crew.Progress.SaveTutorial(TutorialStep.S3);
        Report(4, "GoToGame");
    }
}
