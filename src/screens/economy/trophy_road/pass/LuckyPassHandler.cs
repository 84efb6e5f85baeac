/*
 * Opens and closes the trophy road as a screen on the popup stack. Push leads to OpenPass, which
 * generates the rows on the first showing or after a claim has set reloadPassDatas, and otherwise
 * gives the list the rows it already has. It then sets the trophy bar and scrolls to the player's
 * place. Pop only hides the screen, so the rows last from one showing to the next.
 */
namespace Bingo.Economy;

/// <summary>The trophy road: every chest and lucky-pass prize in the order of its trophies, and their claims.</summary>
public sealed partial class LuckyPassHandler(ChestManager chestManager) : Widget, IStackable
{
    public readonly ClaimPrizeHandler claimPrizeHandler = new(chestManager);

    /// <summary>Set after a claim, so that the rows are made anew at the next showing.</summary>
    public bool reloadPassDatas;

    private bool startedBefore;

    public bool passOpened { get; private set; }
    public bool EscapeLock { get; set; }

    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;
    private static Catalog Catalog => ZuvuvEzu.Instance.Catalog;

    public void Push() => OpenPass();

    public void Pop() => ClosePass();

    public void OpenPass()
    {
        Active = true;
        BringToFront();
        Root.FadeTo(1, 0.15f).From(0);
        // The reading direction can change between showings, so the signposts are placed again at
        // each opening.
        foreach (var signpost in signposts)
            signpost.X = ReadingOrder.Forwards * PassItem.RowX;

        if (!startedBefore || reloadPassDatas)
            GeneratePass();
        else
            scroller.SetItems(passItemsData); // The language of the captions may have changed.
        SetBarTrophy(Trophies);
        GoToTrophy();
        particleItems.ForEach(effect => effect.Init());
        (startedBefore, reloadPassDatas, passOpened) = (true, false, true);
    }

    public void ClosePass()
    {
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        CloseInfo();
        Active = false;
    }

    public void PopPass()
    {
        // Pops only when this screen is on top; otherwise the call does nothing and whatever lies
        // above stays open.
        if (PopupManager.Instance.getLastItem() == this)
            PopupManager.Instance.Pop(this);
    }

    public void SetDataAndOpenInfo(List<Sprite?> icons, Vector2 position)
    {
        // One info panel serves all chests, so the icons of the chest shown before must go first.
        cardInfoContainer.DestroyChildren();
        foreach (var icon in icons)
            cardInfoContainer.Add(new CardInfo()).image.Sprite = icon;

        InfoFrame.Active = true;
        // The panel opens two world units from the chest, against the reading direction. Its
        // height is held within InfoReach of the middle, so a row near the top or bottom edge does
        // not carry it further out.
        infoPanel.WorldPosition = new(
            position.X - 2 * ReadingOrder.Forwards,
            Math.Clamp(position.Y, -InfoReach, InfoReach)
        );
        infoPanel.ScaleTo(1, 0.25f, Ease.OutBack).From(0.6f);
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }

    public void CloseInfo() => InfoFrame.Active = false;

    public Sprite? GetPrizeIconSprite(PrizeItem prize) => chestManager.prizeItemSprite.IconOf(prize);
}
