using System.Globalization;
using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Economy;

/// <summary>
/// What a chest of the shop may hold, its price and its buy button, over the menu's dimmer. The one popup serves
/// every chest: each opening fills it again, and shows only the kinds of prize that the chest holds.
/// </summary>
public sealed partial class BuyableChestInfo : Widget, IStackable
{
    private const float DimSeconds = 0.2f;
    private const float DimAlpha = 0.8f;

    private static readonly ULogger logger = LogManager.GetLogger<BuyableChestInfo>();

    public BuyableChestInfo() => Active = false;

    public BuyableChest? buyableChest { get; private set; }

    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;

    public void Open(BuyableChest chest, string title)
    {
        if (Parent is null)
            MenuManager.Instance.GetPanelsContainer().Add(this);
        Init(chest, title);
        PopupManager.Instance.Push(this);
    }

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push()
    {
        MenuManager.Instance.ActiveBackPopup(DimSeconds, DimAlpha);
        Active = true;
        BringToFront();
        panel.KillTweens();
        panel.PopIn(0.35f);
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }

    public void Pop()
    {
        MenuManager.Instance.DeactiveBackPopup(DimSeconds);
        panel.KillTweens();
        panel.PopOut(0.25f).Then(() => Active = false);
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }

    /// <summary>Buys the chest, and has the chest page reveal what it held.</summary>
    public void ClaimChest()
    {
        if (buyableChest is not { } chest)
            return;
        if (Profile.Coins < chest.coinPrice)
            Dialog.OpenYesNo(
                Localize.Get("You dont have enough coins, do you want to buy some?"),
                () =>
                {
                    Close();
                    MenuManager.Current?.GoToShop(ShopManager.ShopType.Coins);
                }
            );
        else
            logger.Swallow(Buy(chest));
    }

    /// <summary>A refusal's message is the server's own text: it is looked up, never formatted, as it may hold braces.</summary>
    public static Dialog ShowRefusal(ApiException error, Action retry) =>
        Dialog.OpenTryAgain(error.Message, retry);

    private void Init(BuyableChest chest, string title)
    {
        buyableChest = chest;
        panel.Title.Value = title;
        priceTxt.Value = chest.coinPrice.ToString(CultureInfo.InvariantCulture);
        priceTxt.Tinted(Profile.Coins < chest.coinPrice ? Palette.Pomegranate : Color.White);
        var items = chest
            .items.GroupBy(item => item.type)
            .ToDictionary(kind => kind.Key, kind => kind.First());
        ShowRange(orbs, items.GetValueOrDefault(ItemType.PowerUps));
        ShowRange(keys, items.GetValueOrDefault(ItemType.Keys));
        SetChestSkin(chest.level);
        ShowKinds(cards, items.GetValueOrDefault(ItemType.Card));
        ShowKinds(spheres, items.GetValueOrDefault(ItemType.Sphere));
        StartChestAnimation();
    }

    private async Task Buy(BuyableChest chest)
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            var prizes = await ZuvuvEzu.Instance.BuyChest(chest.id);
            var page = MenuManager.Instance.chestManager.luckyPassHandler.claimPrizeHandler;
            page.OpenPage();
            Close();
            page.InitClaimWithChest(prizes, chest.level);
            var analytics = AnalyticsManager.Instance;
            analytics?.AddSink(
                AnalyticsManager.ResourceEventType.CoinCovert,
                new("Coins", chest.coinPrice, "Convert", $"Lucky{chest.id}")
            );
            analytics?.GetLuckyChest(prizes, chest.id);
        }
        catch (ApiException error)
        {
            ShowRefusal(error, ClaimChest);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }

    private static void ShowRange(PrizeLine line, PrizeGenerator? generator)
    {
        line.row.Active = generator is not null;
        line.count.Value = generator is null ? "" : BuyableChests.RangeText(generator.range);
    }

    /// <summary>The least count, and an icon for each kind that the chest may give; ids without one are skipped.</summary>
    private static void ShowKinds(PrizeLine line, PrizeGenerator? generator)
    {
        line.row.Active = generator is not null;
        var ids = generator?.ids ?? [];
        line.count.Value = generator is null
            ? ""
            : $"x {generator.range.FirstOrDefault().ToString(CultureInfo.InvariantCulture)}";
        foreach (var icon in line.icons)
            icon.go.Active = ids.Contains(icon.id);
    }
}
