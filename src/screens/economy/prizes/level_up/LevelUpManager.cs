/*
 * Shows the prize for a level-up, claims it from the server and then makes way for the next one.
 * Open and Close only go through PopupManager, while Push and Pop do the showing and the removal.
 * Init plays the celebration and deals the cards after a delay, and only then does the claim
 * button appear. A successful claim closes the popup and refreshes the menu's counters.
 */
using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Economy;

/// <summary>The popup that celebrates one level-up and hands out its prize.</summary>
public sealed partial class LevelUpManager : Widget, IStackable
{
    public bool EscapeLock { get; set; }

    public void Open()
    {
        EscapeLock = true;
        PopupManager.Instance.Push(this);
    }

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public Task ClaimPrize() =>
        OverlayCanvas.WrapApiCall(async () =>
        {
            // Read before the claim, since the profile may hold another prize or none once the
            // server has answered.
            var claimed = ZuvuvEzu.Instance.BingoProfile.LevelUpPrize;
            await ZuvuvEzu.Instance.ClaimLevelUpPrize();
            // The popup may have been destroyed during the wait; nothing below is then done.
            if (IsDestroyed)
                return;

            var profile = ZuvuvEzu.Instance.BingoProfile;
            MenuHooks.ProfileHeader().QueueLevelUp(profile, addLast: false);
            Close();
            MenuManager.Instance.currencyItemsManager.SetData(true, false);
            AnalyticsManager.Instance?.LevelUp(profile.Level);
            AnalyticsManager.Instance?.GetLevelUpReward(claimed);
        });

    /// <summary>Shows a sample without a server, for working on the popup.</summary>
    public void MockLevelUp()
    {
        List<PrizeItem> prizes =
        [
            new() { type = ItemType.Coins, amount = 13 },
            new() { type = ItemType.Keys, amount = 15 },
            new() { type = ItemType.PowerUps, amount = 12 },
        ];
        Init(new() { minLevel = 10, prizes = prizes }, prizesAfter: 1.5f);
    }

    private void OpenPanel()
    {
        Active = true;
        this.PopIn(0.5f);
        // A profile without a prize gives an empty item, so Init need not deal with null.
        Init(ZuvuvEzu.Instance.BingoProfile.LevelUpPrize ?? new(), prizesAfter: 1);
    }

    private void Init(LevelUpPrizeItem prize, float prizesAfter)
    {
        ShineLight();
        AudioManager.Instance.PlaySfx(SfxLib.LevelUp);
        particleItem.Init();
        levelTxt.Showing(prize.minLevel);
        crest.ScaleTo(1, 0.9f, Ease.OutElastic).From(0).Delayed(0.2f);
        this.After(prizesAfter, () => ShowAllPrizeCards(prize.prizes));
    }

    private void ShineLight()
    {
        // Ends any earlier breathing, so that a repeated Init doesn't run two tweens on one node.
        highlight.KillTweens();
        highlight.Breathe(1.2f, 1);
    }

    private void ShowAllPrizeCards(List<PrizeItem> prizes)
    {
        rewardsTxt.Active = true;
        cardsContainer.Deal(prizes);
        claimBtn.PopIn(0.5f).OnStart(() => claimBtn.Active = true);
    }

    private void ClosePanel()
    {
        // A second click on the shrinking button would claim the next level's prize unseen.
        IgnoresPointer = true;
        // The popup is destroyed once it has shrunk, so an instance serves a single showing.
        // ChainNextPrize doesn't wait for that and is called while it still shrinks.
        this.PopOut().Then(Destroy);
        MenuManager.Instance.mpopupManager.ChainNextPrize();
    }
}
