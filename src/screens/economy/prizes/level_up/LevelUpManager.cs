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
            var claimed = ZuvuvEzu.Instance.BingoProfile.LevelUpPrize;
            await ZuvuvEzu.Instance.ClaimLevelUpPrize();
            if (IsDestroyed)
                return;

            var (menu, profile) = (MenuManager.Instance, ZuvuvEzu.Instance.BingoProfile);
            menu.profileMainMenu.QueueLevelUp(profile, addLast: false);
            Close();
            menu.currencyItemsManager.SetData(true, false);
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
        this.ScaleTo(1, 0.5f, Ease.OutBack).From(0);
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
        highlight.KillTweens();
        highlight.ScaleTo(1.2f, 1, Ease.InOutSine).From(1).Loops(type: LoopType.Yoyo);
    }

    private void ShowAllPrizeCards(List<PrizeItem> prizes)
    {
        rewardsTxt.Active = true;
        cardsContainer.Deal(prizes);
        claimBtn.ScaleTo(1, 0.5f, Ease.OutBack).From(0).OnStart(() => claimBtn.Active = true);
    }

    private void ClosePanel()
    {
        // A second click on the shrinking button would claim the next level's prize unseen.
        IgnoresPointer = true;
        this.ScaleTo(0, 0.3f, Ease.InBack).Then(Destroy);
        MenuManager.Instance.mpopupManager.ChainNextPrize();
    }
}
