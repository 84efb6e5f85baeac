using Bingo.Analytics;

namespace Bingo.Album;

/// <summary>
/// The story album: a page of shelves for each season of memories, claimed one after another with the stars won
/// on puzzle cards. A claimed memory is revealed, and its story told; a memory claimed before can be read again.
/// </summary>
public sealed partial class CollectionHandler : Widget, IStackable
{
    public const float refPosOutY = -2500;
    public const float refPosInY = 0;
    public const float moveDuration = 0.5f;

    private static readonly ULogger logger = LogManager.GetLogger<CollectionHandler>();

    private bool built;
    private IStoryInfo? storyInfo;

    /// <summary>The memory on show was just claimed; the player's season may have moved on with it.</summary>
    private bool showsClaim;

    /// <summary>The memory that a claim on the page shown would reveal, or that the reveal under way shows.</summary>
    private ItemData? nextReveal;

    /// <summary>During a reveal, the memory after it, whose shelf shows it as it lands.</summary>
    private ItemData? shelvedNext;

    /// <summary>The album stars that the menu last showed; the trophy bar celebrates the ones won since.</summary>
    public static int prevStars { get; set; }

    public AlbumRecords records { get; } =
        new(AlbumPictures.collectionSpriteDatas, AlbumPictures.maxClientSeasonIndex);

    /// <summary>The season and part of the memory revealed or shown last: the story that <see cref="StartStory"/> tells.</summary>
    public int seasonIndex { get; private set; }
    public int itemIndex { get; private set; }

    public bool EscapeLock { get; set; }

    /// <summary>The album has come up; the menu stops calling for attention to it.</summary>
    public event Action? Opened;

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;
    private static BingoUserProfile Profile => Server.BingoProfile;

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public void BlockBack(bool blocking)
    {
        EscapeLock = blocking;
        page.BackButton.Active = !blocking;
    }

    public int GetPlayerSeason() => records.GetPlayerSeason(Profile);

    public bool IsAllClaimed() => records.IsAllClaimed(Profile);

    public static bool IsTutorialShown() =>
        Prefs.GetInt(SavedPrefKeys.TutorialStory) == 1 || AlbumRecords.OwnIds(Profile).Count > 0;

    private void OpenPanel()
    {
        this.KillTweens();
        (Active, IgnoresPointer) = (true, false);
        BringToFront();
        this.MoveYTo(refPosInY, moveDuration, Ease.OutBack).From(refPosOutY);
        Opened?.Invoke();
        if (!built)
            FirstShow();
    }

    private void ClosePanel()
    {
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        IgnoresPointer = true;
        this.MoveYTo(refPosOutY, moveDuration, Ease.InBack).Then(() => Active = false);
        CloseShowItemPanel();
    }

    private void FirstShow()
    {
        built = true;
        pages.Init();
        pages.ComingSoonShown += StepDadAside;
        pages.ShowSeason(GetPlayerSeason());
        if (Prefs.GetInt(SavedPrefKeys.ShineStoryInfo) != 1)
            infoShine.Play();
        ShowShine(true);
        if (IsAllClaimed())
            pages.UpdatePage(AlbumPictures.maxClientSeasonIndex + 1);
        if (!IsTutorialShown())
            InitTutStory();
    }

    protected override void OnUpdate()
    {
        if (nextReveal is { } item)
            itemRevealHandler.KeepReady(item.itemSpr, item.silhouetteSpr, AlbumPictures.scaleFactorOpen);
        shelvedNext?.itemSpr?.Prepare(shelvedNext.size);
    }

    private void ReloadCollectionData() =>
        records.ReloadCollectionData(Server.Catalog.seasons, Profile, Claim, ShowItem);

    /// <summary>Brings the records up to date and fills the shelves of a season with them.</summary>
    public void ReloadShelfs(int season)
    {
        ReloadCollectionData();
        nextReveal = records
            .collectionDatas.Find(record =>
                record.season == season && record.itemState == CollectionItem.State.ReadyToClaim
            )
            ?.itemData;
        pages.FillShelfs(
            season,
            records.LoadShelfData(season),
            record => records.StarsToward(record, Profile.Stars)
        );
    }

    private void Claim() => logger.Swallow(ClaimAsync());

    private async Task ClaimAsync()
    {
        BlockBack(true);
        try
        {
            await ClaimAndRevealAsync();
        }
        catch (Exception error)
        {
            // Whatever broke, the album must stay closable.
            logger.Error(error);
            if (IsDestroyed)
                return;
            OverlayCanvas.Instance.ShowToast(Localize.Get("Something went wrong!"));
            BlockBack(false);
        }
    }

    private async Task ClaimAndRevealAsync()
    {
        var before = AlbumRecords.OwnIds(Profile);
        var refused = false;
        await OverlayCanvas.WrapApiCall(
            Server.ClaimStoryItem,
            onRefusal: error =>
            {
                refused = true;
                Dialog.OpenDefault(error.Message);
            }
        );
        if (IsDestroyed)
            return;

        var claimed = Profile
            .Inventory.Where(item => item.type == InventoryItemType.QuilloMemory)
            .FirstOrDefault(item => !before.Contains(item.id));
        var place = claimed is null ? SeasonPartData.None : records.GetSeasonAndPart(claimed.id, Profile);
        if (place.season < 0 || place.part < 0)
        {
            if (!refused)
                OverlayCanvas.Instance.ShowToast(Localize.Get("Something went wrong!"));
            BlockBack(false);
            return;
        }

        (seasonIndex, itemIndex, showsClaim) = (place.season, place.part, true);
        OpenBackdrop(0.65f, 0.2f);
        var memories = AlbumPictures.collectionSpriteDatas[place.season].itemDatas;
        (nextReveal, shelvedNext) = (memories[place.part], memories.ElementAtOrDefault(place.part + 1));
        ShowInformation(place, nextReveal);
        // The shelves keep the memory unclaimed until it lands, so that they give nothing away.
        itemRevealHandler.RevealItem(
            nextReveal.itemSpr,
            nextReveal.silhouetteSpr,
            AlbumPictures.scaleFactorOpen,
            () =>
            {
                shelvedNext = null;
                pages.ShowSeason(place.season);
            }
        );
        AnalyticsManager.Instance?.ClaimStoryItem(place.season, place.part);
    }

    private void ShowItem(CollectionData record)
    {
        (seasonIndex, itemIndex, showsClaim) = (record.season, record.index, false);
        OpenBackdrop(0.7f, 0.5f);
        itemRevealHandler.ShowItem(record.itemData.itemSpr, AlbumPictures.scaleFactorOpen);
        ShowInformation(new(record.season, record.index), record.itemData);
        AnalyticsManager.Instance?.WatchStory(seasonIndex, itemIndex);
    }

    private void ShowInformation(SeasonPartData place, ItemData item)
    {
        itemRevealHandler.titleText.Phrase = item.title;
        itemRevealHandler.itemNumberText.Value =
            Localize.Get("Memory number") + $"({place.part + 1}/{records.CountOf(place.season)})";
    }

    /// <summary>
    /// Dims the shelves under the memory. Once dimmed, they and the page are drawn as one kept picture, so that a
    /// frame draws only the memory, its effects and what lies over it.
    /// </summary>
    private void OpenBackdrop(float alpha, float seconds)
    {
        backdrop.KillTweens();
        (backdrop.Active, backdrop.EndsBackdrop) = (true, false);
        ShowShine(false);
        backdrop.AlphaTo(alpha, seconds).From(0).Then(() => backdrop.EndsBackdrop = true);
    }

    /// <summary>
    /// The shine calls for the explanation until it is first asked for. It counts as moving even between sweeps, so
    /// it is in the tree only while it plays, and not while a memory dims the page, which would otherwise be pictured
    /// anew twice a second.
    /// </summary>
    private void ShowShine(bool shown) => infoShine.Active = shown && infoShine.IsPlaying;

    /// <summary>The reveal's close button: back to the shelves shown, or after a claim to the next one to claim.</summary>
    private void CloseShownedItem()
    {
        BlockBack(false);
        if (showsClaim && IsAllClaimed())
            pages.UpdatePage(AlbumPictures.maxClientSeasonIndex + 1);
        else if (showsClaim)
            pages.ShowSeason(GetPlayerSeason());
        else
            ReloadShelfs(pages.currentPage);
        CloseShowItemPanel();
    }

    private void CloseShowItemPanel()
    {
        ShowShine(true);
        itemRevealHandler.Active = false;
        itemRevealHandler.closeButton.Active = false;
        stories.ExitStory();
        if (!backdrop.Active)
            return;
        backdrop.KillTweens();
        backdrop.EndsBackdrop = false;
        backdrop.AlphaTo(0, 0.3f).Then(() => backdrop.Active = false);
    }

    private void StartStory()
    {
        itemRevealHandler.ReadyToStarStory();
        stories.LoadData(seasonIndex, itemIndex, itemRevealHandler.CloseStoryActions);
    }

    private void InitTutStory()
    {
        stories.LoadTutorial(() => { });
        // Counted as shown once begun: a player who leaves it half-way is not told it again.
        Prefs.SetInt(SavedPrefKeys.TutorialStory, 1);
        Prefs.Save();
    }

    private void OpenStoryInfo()
    {
        if (storyInfo is null)
        {
            Parent!.Add((storyInfo = StoryHooks.NewInfo()).View);
            Prefs.SetInt(SavedPrefKeys.ShineStoryInfo, 1);
            Prefs.Save();
            infoShine.Stop();
            ShowShine(false);
        }
        storyInfo.Open();
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }
}
