/*
 * Runs the popup page of the referral ladder. Open and Close only hand the page to the popup
 * stack; Push and Pop do the showing and hiding. Showing leads to Init, which reads the profile
 * again, refills the code fields, rebuilds the prize rows and raises Refreshed. A claim is given
 * UpdateData as its callback, which is the same Init. Step states and icons come from
 * ReferralLadder.
 */
using Bingo.Menu;

namespace Bingo.View;

/// <summary>
/// The referral page: a friend's code to enter once, one's own code to hand out, and the ladder of prizes for
/// the friends who used it.
/// </summary>
public sealed partial class ReferralInfo : Widget, IStackable, IReferralPage
{
    private static readonly ULogger logger = LogManager.GetLogger<ReferralInfo>();

    public ReferralInfo() => Active = false;

    /// <summary>
    /// Turns true at the end of OpenPanel, so Refreshed handlers still see false during a first
    /// opening. It turns false when closing starts, while Active stays true until the shrink is
    /// done.
    /// </summary>
    public bool opened { get; private set; }

    /// <summary>Raised on every refresh; the home screen's referral button stops shining then.</summary>
    public event Action? Refreshed;

    public List<ReferralPrizeItem> prizeItems { get; } = [];

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public void Init()
    {
        var profile = ReferralLadder.Profile;
        referFrom.Refresh();
        ownCodeTxt.Value = profile.UserId;
        BuildLadder(profile);
        Refreshed?.Invoke();
    }

    public void UpdateData() => Init();

    public void UseReferral() => referFrom.UseReferral();

    public void ShareForReferral() => ReferralCode.Share();

    /// <summary>
    /// Takes no index, so a press on any claimable row makes the same call.
    /// </summary>
    public void ClaimPrize() => logger.Swallow(ReferralCode.Claim(this, () => prizeItems, UpdateData));

    /// <summary>
    /// Claims are tested first: with 1 claimed and 3 referred, index 0 is Claimed, 1 and 2 are
    /// Claimable and 3 is Deactive.
    /// </summary>
    public static ReferralPrizeItem.State GetState(int index, int referralClaims, int referredCount) =>
        ReferralLadder.GetState(index, referralClaims, referredCount);

    public static Sprite? GetPrizeIconSprite(PrizeItem prizeItem) =>
        ReferralLadder.GetPrizeIconSprite(prizeItem);

    private void BuildLadder(BingoUserProfile profile)
    {
        // List and nodes are emptied together, since each refresh makes new rows that would
        // otherwise pile up on the old ones.
        prizeItems.Clear();
        prizeContainer.DestroyChildren();
        var steps = ReferralLadder.Steps;
        var height = HeightOf(steps.Count);
        // A ladder longer than ten is shrunk so that the page keeps its size.
        var ladder = prizeContainer.Add(new Node("Steps").Sized(900, height).Scaled(LadderHeight / height));
        foreach (var (index, reward) in steps.Index())
        {
            var row = ladder.Add(
                new ReferralPrizeItem().Set(step => step.Position = StepPosition(index, height))
            );
            row.Init(
                new(
                    GetPrizeIconSprite(reward),
                    index,
                    reward,
                    GetState(index, profile.ReferralClaims, profile.ReferredCount),
                    ClaimPrize
                )
            );
            prizeItems.Add(row);
        }
    }

    private void OpenPanel()
    {
        MenuManager.Instance.ActiveBackPopup(0.6f, 0.8f);
        Active = true;
        BringToFront();
        // A shrink still running from a close would fight the growth from zero that starts here.
        panel.KillTweens();
        panel.ScaleTo(1, 0.5f, Ease.OutBack).From(0);
        Init();
        AudioManager.Instance?.PlaySfx(SfxLib.PopUp);
        opened = true;
    }

    private void ClosePanel()
    {
        MenuManager.Instance.DeactiveBackPopup(0.5f);
        panel.KillTweens();
        panel.ScaleTo(0, 0.5f, Ease.InBack).Then(() => Active = false);
        AudioManager.Instance?.PlaySfx(SfxLib.Click);
        opened = false;
    }

    /// <summary>Data handed to one step of the ladder.</summary>
    public readonly record struct RefferPrizeData(
        Sprite? sprite,
        int index,
        PrizeItem prizeItem,
        ReferralPrizeItem.State state,
        Action action
    );
}
