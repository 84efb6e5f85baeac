using Bingo.Analytics;
using Bingo.Menu;
using static Bingo.View.TutorialManager;
using static Bingo.View.TutorialProgress;

namespace Bingo.View;

/// <summary>The story in the menu: Quillo's greeting, the hat, the player's name, and his talk on to the match.</summary>
public sealed class MenuStory(
    Node host,
    Node stage,
    TutorialSpeech speech,
    TutorialHighlights highlights,
    TutorialPointers pointers,
    TutorialProgress progress,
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
        if (step == TutorialStep.S1)
            AfterHatSelected();
        else if (step == TutorialStep.S2)
            YesYouAre(Prefs.GetString(SavedPrefKeys.DisplayName));
    }

    public void SkipStory()
    {
        skipStoryBtn.Active = false;
        if (Stored > TutorialStep.S3)
            return;

        // The story's last beat would ask for the match a second time.
        speech.Freeze();
        progress.SaveTutorial(TutorialStep.S4);
        progress.Leave();
        Stage.LoadInBackground(GameScene);
        Report(4, "GoToGame");
    }

    private void SetMenuSceneConfig(TutorialStep step)
    {
        App.KeepsScreenAwake = true;
        if (ZuvuvEzu.Instance.BingoProfile.TutorialStep <= 0)
            AnalyticsManager.Instance?.BeginTutorial();
        (Menu.backpopUp.Alpha, Menu.backpopUp.Active, Menu.backpopUp.HitTest) = (0.9f, true, false);
        highlights.LightTheRoom(TutorialHighlights.BackdropAlpha);

        if (step == TutorialStep.S0)
            StartTalk();
        speech.SetHatSkin(step);
        Report(1, "Greeting");
    }

    private void StartTalk()
    {
        speech.Play(StateNames.T0, 0.7f, "T0");
        var question = speech.Queue(StateNames.T1, line: "T1");
        question.Ended += WaitForHatAnswer;
        speech.Queue(StateNames.T1Idle);
    }

    private void WaitForHatAnswer()
    {
        highlights.TurnOnMask(true);
        highlights.DimTo(TutorialHighlights.BackdropAlpha);
        foreach (var node in hats.Concat(highlights.Masks))
            node.Set(shown => shown.Active = true).ScaleTo(1, 0.5f, Ease.OutBack).From(0);
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);

        host.After(
            1,
            () =>
            {
                highlights.SetEventTrigger(_ => SelectCapHat(), 0);
                highlights.SetEventTrigger(_ => SelectFedoraHat(), 1);
                foreach (var mask in highlights.Masks)
                    pointers.SpawnPointer(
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
        Prefs.SetInt(SavedPrefKeys.Hat, choice);
        speech.Quillo.SetSavedHatSkin();
        foreach (var hat in hats)
            hat.ScaleTo(0, 0.3f, Ease.InBack);
        stage.Add(ParticleItem.Once(ParticleLooks.SparkleBurst).At(0, 270));
        AudioManager.Instance.PlaySfx(SfxLib.RevealItem);
        AfterHatSelected();
    }

    private void AfterHatSelected()
    {
        highlights.DisarmTriggers();
        highlights.TurnOnMask(false);
        highlights.ShowBackdrop();
        pointers.DestroyPointer();

        var proceed = speech.Once(() => naming.Ask(YesYouAre));
        var thanks = speech.Play(StateNames.T2T3, 0.8f, "T2");
        thanks.Event += _ =>
        {
            speech.SetDialogue("T3");
            speech.SetSkipButton(proceed);
        };
        thanks.Completed += proceed;
        progress.SaveTutorial(TutorialStep.S1);
        Report(2, "Hat");
    }

    private void YesYouAre(string name)
    {
        var greeting = speech.Play(StateNames.T5, 0.8f);
        greeting.Started += () => speech.SetDialogue("T5", name);
        speech.SkipOrFinish(greeting, CleanGlasses);
    }

    private void CleanGlasses() => speech.SetAnimation(StateNames.T6, 0.6f, "T6", Yep);

    private void Yep() => speech.SetAnimation(StateNames.T7, 0.5f, "T7", SingDontSay);

    private void SingDontSay() => speech.SetAnimation(StateNames.T8, 0.8f, "T8", LetsGo);

    private void LetsGo() => speech.SetAnimation(StateNames.T9, 0.7f, "T9", GoToGameScene);

    private void GoToGameScene()
    {
        Stage.LoadInBackground(GameScene);
        progress.SaveTutorial(TutorialStep.S3);
        Report(4, "GoToGame");
    }
}
