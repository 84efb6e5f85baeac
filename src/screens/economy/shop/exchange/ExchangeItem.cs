/*
 * Sets up one pack tile and exchanges coins for what it holds. Init must run first, because the
 * later steps read currency and isKey. Control then goes from Exchange, which checks the balance,
 * through the question in AskToChange to Change and Exchanging, where the server converts the
 * currency. Only the success dialog is given Report, which refreshes the wallet and sends the
 * analytics.
 */
using System.Globalization;
using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Economy;

/// <summary>A tile of the "Keys Packs" or "Orbs Packs" section, which sells keys or orbs for coins.</summary>
public sealed partial class ExchangeItem : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<ExchangeItem>();

    /// <summary>By kind: keys, then orbs.</summary>
    private static readonly Sprite?[] icons = ["icons/key", "icons/orb"];

    private static readonly Sprite?[] frames = ["theme/tile_green", "theme/tile_plum"];

    private readonly ShopItemData keyIcons = ShopItemData.Keys;
    private readonly ShopItemData orbIcons = ShopItemData.Orbs;

    public BuyableCurrency currency { get; private set; } = new();
    public bool isKey { get; private set; }

    /// <summary>
    /// Serves both as a phrase key in the success dialog and as a name in the analytics, so a
    /// change here reaches both.
    /// </summary>
    private string TypeName => currency.type == ItemType.Keys ? "Keys" : "PowerUps";

    public void Init(BuyableCurrency currency, ShopManager.ExchangeData data)
    {
        this.currency = currency;
        isKey = data.shopType == ShopManager.ShopType.Keys;
        buyButton.Name = $"{data.shopType}{currency.amount}";
        amountTxt.Value = currency.amount.ToString(CultureInfo.InvariantCulture);
        buyButton.Label.Value = currency.coinPrice.ToString(CultureInfo.InvariantCulture);
        frame.Sprite = frames[isKey ? 0 : 1];

        var table = isKey ? keyIcons : orbIcons;
        // A missing row, or one without a sprite, takes the picture of the table's first row, so
        // the table must not be empty then. Without a row the size is 200.
        var row = table.Find(data.id);
        packImage.Sprite = row?.sprite ?? table.rows[0].sprite;
        packImage.Size = new(row?.size ?? 200);

        topFrame.Color = ColorsManager.GetColor(
            isKey ? ColorsManager.ColorPallete.TopKeyShop : ColorsManager.ColorPallete.TopOrbsShop
        );
        // The clamp keeps the index inside icons: a shop type numbered above 1 takes the orb, one
        // below 0 the key.
        currencyIcon.Sprite = icons[Math.Clamp((int)data.shopType, 0, icons.Length - 1)];
        // Next leaves out its upper bound, so the glint's delay is 5 to 9 and the star's 0 to 4;
        // the spread keeps tiles from all shining in step.
        gleam.LoopDelay = Random.Shared.Next(5, 10);
        gleam.Play();
        if (data.hasShine)
            this.After(Random.Shared.Next(0, 5), ShowShineStar);
    }

    public void Exchange()
    {
        if (ZuvuvEzu.Instance.BingoProfile.Coins < currency.coinPrice)
            Dialog.OpenYesNo(
                Localize.Get("You dont have enough coins, do you want to buy some?"),
                () => MenuManager.Current?.GoToShop(ShopManager.ShopType.Coins)
            );
        else
            AskToChange();
    }

    public void AskToChange()
    {
        // The phrase is looked up with # and * still in it, so a translation can put them in its
        // own order. For 500 coins and 10 keys, # then becomes 500 and * becomes 10.
        var key =
            $"Are you sure to exchange # coins for * {(currency.type == ItemType.Keys ? "keys" : "powerups")}?";
        var question = Localize
            .Get(key)
            .Replace("#", currency.coinPrice.ToString(CultureInfo.InvariantCulture))
            .Replace("*", currency.amount.ToString(CultureInfo.InvariantCulture));
        Dialog.OpenYesNo(question, Change);
    }

    public void Change() => logger.Swallow(Exchanging());

    private async Task Exchanging()
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            await ZuvuvEzu.Instance.ConvertCurrency(currency);
            Dialog.OpenDefault(
                Localize.Get("Your exchange is successful"),
                Localize.Get("Get") + Localize.Get(TypeName),
                Report
            );
        }
        catch (ApiException error)
        {
            Dialog.OpenDefault(error.Message);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }

    private void Report()
    {
        MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false);
        var (type, itemId) = (currency.type.ToString(), $"{currency.type}Pack");
        // The wallet comes before this check, so it is refreshed even when there is no analytics.
        if (AnalyticsManager.Instance is not { } analytics)
            return;
        analytics.EarnVirtualCurrency(type, currency.amount);
        analytics.SpendVirtualCurrency("Coins", currency.coinPrice);
        analytics.ExchangeItem(currency.coinPrice, TypeName);
        // One exchange is reported from both sides, the coins as a sink and the gain as a source,
        // under the same itemId, such as KeysPack.
        analytics.AddSink(
            AnalyticsManager.ResourceEventType.CoinCovert,
            new("Coins", currency.coinPrice, "Convert", itemId)
        );
        analytics.AddSource(
            isKey
                ? AnalyticsManager.ResourceEventType.ConvertKeys
                : AnalyticsManager.ResourceEventType.ConvertOrbs,
            new(type, currency.amount, "Convert", itemId)
        );
    }

    private void ShowShineStar()
    {
        // Starts from the fixed home, not from the present position, so repeated calls cannot make
        // the star drift.
        shineStar.Position =
            ShineStarHome + new Vector2(Random.Shared.Next(-10, 10), Random.Shared.Next(-10, 10));
        shineStar.LoopShine();
    }
}
