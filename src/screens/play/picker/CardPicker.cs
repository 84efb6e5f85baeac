using Bingo.Analytics;

namespace Bingo.Play;

/// <summary>A page on which cards and a sphere are chosen for a table, and the match is started.</summary>
public abstract partial class CardPicker : Widget, IStackable
{
    private CupInfo? cupInfo;
    private CardsInventoryInfo? cardsInventoryInfo;

    protected CardPicker() => Active = false;

    /// <summary>The table that is shown; set by <see cref="ShowTable"/> before the page opens.</summary>
    protected TableChoice Choice { get; private set; } = null!;

    public void Close() => PopupManager.Instance.Pop(this);

    /// <summary>What the back button does; a picker that the menu holds is closed by the menu.</summary>
    protected virtual void GoBack() => Close();

    public virtual void Push() => this.SlideIn(Ease.OutBack);

    public virtual void Pop()
    {
        startButton.Interactable = true;
        this.SlideOut(Ease.InBack);
    }

    public void StartMatchMaking()
    {
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        if (Choice.Count == 0)
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("Please pick a card!"), LocalPosition);
            userInventory.cardsElemetInventory.ForEach(tile => tile.ShakeEffect());
        }
        else if (!Choice.IsAffordable)
        {
            Dialog.OpenYesNo(Localize.Get("You don't have enough key(s) wanna go to shop?"), LeaveForKeys);
            AnalyticsManager.Instance?.DontHaveKeysToStart(Choice.Table.id, Choice.Count);
        }
        else
        {
            StartMatch(
                new MatchData
                {
                    tableId = Choice.Table.id,
                    myPlayerCardNum = Choice.Count,
                    keyPerCard = Choice.Table.keysPerCard,
                    cardIds = Choice.selectedCards,
                    sphereId = selectedSphereId,
                }
            );
        }
    }

    public void OpenCardsInvInfo()
    {
        cardsInventoryInfo = KeptOrNew(cardsInventoryInfo);
        cardsInventoryInfo.Open();
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }

    public void NotActiveToast() =>
        OverlayCanvas.Instance.ShowToast(Localize.Get("This table is deactive now!"), LocalPosition);

    /// <summary>Takes the player to the keys of the shop, and closes what stands in the way.</summary>
    protected abstract void LeaveForKeys();

    /// <summary>The choice has passed the checks. The request names no event and no least level yet.</summary>
    protected abstract void StartMatch(MatchData matchData);

    protected void OpenCupInfo(TableItem table, string title, int spriteId)
    {
        cupInfo = KeptOrNew(cupInfo);
        cupInfo.Init(
            new(
                title,
                prizes: [.. table.trophyRewards],
                keyPerBingo: table.keysPerBingo,
                lastplayerCount: table.penaltyUserCount,
                winnersPerBingo: table.winnersPerBingoType,
                action: CloseCupInfo,
                index: spriteId
            )
        );
        cupInfo.Open();
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }

    /// <summary>A popup is made once, and again only when the language has changed.</summary>
    private T KeptOrNew<T>(T? kept)
        where T : InfoPopup, new()
    {
        if (kept?.Language == Localize.CurrentLanguage)
            return kept;

        kept?.Destroy();
        return Parent!.Add(new T());
    }

    private void CloseCupInfo()
    {
        cupInfo?.Close();
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }
}
