using System.Globalization;
using Bingo.Menu;

namespace Bingo.Economy;

/// <summary>
/// The menu's promotion popup, shown at most once a run when the menu first opens. Its pages sell the bundle
/// on offer (the starter bundle for a new player, or the bundle of the week), or call the player to the
/// running league.
/// </summary>
public sealed partial class PopUpPromote : Widget, IStackable
{
    private readonly ShopItemData icons = ShopItemData.Coins;
    private readonly Timer timer = new();
    private Sequence? sequence;

    public PopUpPromote() => Active = false;

    /// <summary>The pages of the popup, which index its lists of widgets.</summary>
    public enum PageType
    {
        SpecialOffer,
        League,
        Event,
    }

    public bool EscapeLock { get; set; }

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    public void InitSpecialOffer(CoinPackage coinPackage, BundlePack bundlePack)
    {
        ActivePage(PageType.SpecialOffer);
        var end = SpecialOffer.EndOf(bundlePack, ZuvuvEzu.Instance.BingoProfile.CreatedAt);
        var offer = new SpecialOffer(coinPackage, bundlePack, end);
        titleTxt.Value = Localize.Lookup(bundlePack.title);
        timer.StartTimerTxt(end, timersTxt[0]);

        var row = icons.Find(coinPackage.iconId);
        packImage.Sprite = row?.sprite ?? icons.rows[^1].sprite;
        coinsTxt.Value = Number(coinPackage.coins);
        oldPrice.Label.Value = ShopItem.TomanPrice(bundlePack.fakePrice * 1000);
        discount.Show(coinPackage.discount);
        priceTxt.Value = ShopItem.TomanPrice(coinPackage.toman);
        extras.Show(offer);

        btns[(int)PageType.SpecialOffer].OnClick = () => ShopPack(coinPackage, bundlePack, end);
        Prefs.SetString(SavedPrefKeys.BundleSpecialOffer, SpecialOffer.ShortDate(end));
        Prefs.Save();
    }

    /// <summary>Shows the running league with the player's tier hero. Once shown, the queue promotes it no more.</summary>
    public void InitLeague(GameEvent gameEvent)
    {
        SetSkeletonData();
        ActivePage(PageType.League);
        descriptions[(int)PageType.League].Value = EventMetaData.Of(gameEvent).Description;
        titleTxt.Value = gameEvent.TitleIn(Localize.CurrentLanguage);
        timer.StartTimerTxt(gameEvent.EndTime, timersTxt[(int)PageType.League]);
        btns[(int)PageType.League].OnClick = () =>
        {
            MenuManager.Instance.OpenLeague();
            Close();
        };
        Prefs.SetString(SavedPrefKeys.OpenedLeagueId, gameEvent.Id);
        Prefs.Save();
    }

    public void ShopPack(CoinPackage coinPackage, BundlePack bundlePack, DateTime endTime) =>
        BundlePurchase.Buy(new(coinPackage, bundlePack, endTime), onClaimed: Close);

    protected override void OnDisabled() => timer.KillSequence();

    protected override void OnDestroyed() => timer.Dispose();

    private void SetSkeletonData() =>
        leagueHero.Show(LeagueData.Current[ZuvuvEzu.Instance.BingoProfile.League]);

    private void ActivePage(PageType page)
    {
        foreach (var each in pages)
            each.Active = false;
        pages[(int)page].Active = true;
    }

    private void OpenPanel()
    {
        Active = true;
        BringToFront();
        sequence = Utils.InitSequence(sequence, this).Append(panel.PopIn(0.4f));
        backImage.AlphaTo(0.7f, 0.5f).From(0).Delayed(0.5f);
        AudioManager.Instance?.PlaySfx(SfxLib.PopUp);
    }

    private void ClosePanel()
    {
        sequence = Utils.InitSequence(sequence, this).Append(panel.PopOut(0.3f)).Then(() => Active = false);
        MenuManager.Current?.DeactiveBackPopup(0.2f);
        AudioManager.Instance?.PlaySfx(SfxLib.Click);
    }

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
