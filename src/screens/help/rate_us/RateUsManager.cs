using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Help;

/// <summary>
/// Asks once, after wins, for a rating: Quillo comes in beside a speech box that types its question, and the
/// player taps a star. Only five stars open the store's rating page. Any answer, Escape too, ends the prompt for good.
/// </summary>
public sealed partial class RateUsManager : Widget, IStackable
{
    public const float waitTimeClose = 0.2f;
    private const float AnswerDelay = 0.5f;
    private const float TypeSeconds = 1;

    private bool answered;

    /// <summary>Brings back the Quillo at home, who steps aside while this one asks.</summary>
    private Action? homeQuilloBack;

    public RateUsManager() => Active = false;

    public CharacterManager? chManager { get; private set; }

    /// <summary>Which question was asked, reported with the rating.</summary>
    public int rand { get; private set; }

    /// <summary>Raised once the answer is stored.</summary>
    public event Action? Answered;

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => Init();

    /// <summary>Escape answers with no rating; after an answer the popup only leaves the stack.</summary>
    public void Pop()
    {
        if (!answered)
            CloseAndSave(0);
    }

    public void CloseAndSave(int star)
    {
        if (!Answer(star))
            return;
        this.After(
            AnswerDelay,
            () =>
            {
                CloseRateUs();
                SaveRateUs();
                if (star != 0)
                    AnalyticsManager.Instance?.RateUs(star, rand);
                PersistentDataManager.SaveRateUsData(true);
            }
        );
    }

    public void OpenRateUrl()
    {
        if (!Answer(5))
            return;
        this.After(
            AnswerDelay,
            () =>
            {
                AnalyticsManager.Instance?.RateUs(5, rand);
                SaveRateUs();
                if (MarketManager.Instance.CanShowRatePage())
                    MarketManager.Instance.ShowRatePage();
                PersistentDataManager.SaveRateUsData(true);
                MenuManager.Instance.DeactiveBackPopup(waitTimeClose);
                Active = false;
            }
        );
    }

    public void CloseRateUs()
    {
        dialogueBox.KillTweens();
        dialogueBox.MoveXTo(-1000, 0.3f, Ease.InBack).Then(() => Active = false);
        chManager?.FadeTo(0, 0.3f);
        MenuManager.Instance.DeactiveBackPopup(waitTimeClose);
    }

    /// <summary>Takes the first answer only, and lets the popup off the stack without saving again.</summary>
    private bool Answer(int star)
    {
        if (answered)
            return false;
        answered = true;
        OnStars(star);
        PopupManager.Current?.Pop(this);
        return true;
    }

    private void OnStars(int count)
    {
        blocker.Active = true;
        foreach (var (index, star) in onStars.Index())
        {
            star.Active = index < count;
            if (star.Active)
                star.ScaleTo(1, 0.3f, Ease.OutBack).From(0.4f);
        }
    }

    private void SaveRateUs()
    {
        Prefs.SetInt(SavedPrefKeys.RateUs, 1);
        Prefs.Save();
        Answered?.Invoke();
    }

    private void Init()
    {
        (Active, answered, blocker.Active) = (true, false, false);
        BringToFront();
        homeQuilloBack ??= HomeMascot.StepAside(MenuManager.Instance);
        chManager = stage.Add(new CharacterManager());
        chManager.SetPos(QuilloPlace);
        chManager.SetScale(0.5f, isMirror: false);
        chManager.SetSavedHatSkin();
        chManager.OnComeInAnim();
        dialogueBox.X = -1500;
        dialogueBox
            .MoveXTo(0, 0.5f, Ease.OutBack)
            .Then(() =>
            {
                chManager.OnAskLaughAnim();
                WannaRateUs();
            });
    }

    private void WannaRateUs()
    {
        rateUsTxt.Value = yellowTxt.Value = "";
        rand = Random.Shared.Next(2);
        var (question, second) =
            rand == 1
                ? ("Great! Another Win ... Rate our team now!", "Do you want to support us?")
                : ("Whats your opinion?", "How about rate us?");
        TypeInto(rateUsTxt, Localize.Get(question)).Then(() => TypeInto(yellowTxt, Localize.Get(second)));
        chManager?.OnAskLaughAnim();
        startsContainer.Active = true;
        yesBtn.Active = noBtn.Active = false;
    }

    protected override void OnDisabled()
    {
        homeQuilloBack?.Invoke();
        homeQuilloBack = null;
    }

    /// <summary>Writes a line letter by letter.</summary>
    private static Tween TypeInto(Label label, string line) =>
        label.Count(0, line.Length, TypeSeconds, shown => label.Value = line[..shown]);
}
