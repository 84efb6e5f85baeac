/*
 * Fills one emote tile and carries out its purchase. SetData has to come first, since the price
 * check and the purchase read emoteData and emoteId. From the button, control goes through
 * AskToBuy and a yes/no dialog to BuyEmote and Purchase, which waits for the server before
 * SetState changes the look.
 */
using System.Globalization;
using Bingo.Analytics;
using Bingo.Menu;
using static Bingo.Economy.EmotesManager;
using EmoteData = Bingo.Economy.EmotesManager.EmoteData;

namespace Bingo.Economy;

/// <summary>An emote on offer in the daily section. A press on the emote plays it; the button buys it.</summary>
public sealed partial class EmoteShopItem : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<EmoteShopItem>();

    public EmoteState state { get; private set; }
    public string emoteId { get; private set; } = "";
    public EmoteData emoteData { get; private set; }

    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;

    public void SetData(EmoteData data)
    {
        (emoteData, emoteId) = (data, data.emoteId);
        SetState(data.emState);
        emote.InitForShop(data.emoteId);
        priceText.Value = data.coinPrice.ToString(CultureInfo.InvariantCulture);
        buyButton.Name = $"buy_{data.emoteId}";
    }

    public void SetState(EmoteState state)
    {
        // Hiding each look before showing one keeps a single look active; the enum value is the
        // index, so Purchased (1) shows the seal and tag.
        foreach (var look in Status)
            look.Active = false;
        this.state = state;
        Status[(int)state].Active = true;
    }

    public void AskToBuy()
    {
        // A balance equal to the price is enough: 50 coins open the purchase question for an emote
        // that costs 50.
        if (Profile.Coins < emoteData.coinPrice)
            Dialog.OpenYesNo(
                Localize.Get("You dont have enough coins, do you want to buy some?"),
                () => MenuManager.Current?.GoToShop(ShopManager.ShopType.Coins)
            );
        else
            Dialog.OpenYesNo(Localize.Get("Are you sure to buy this emote?"), BuyEmote);
    }

    /// <summary>
    /// Returns without waiting; Purchase handles ApiException itself, and other failures go to the
    /// logger.
    /// </summary>
    public void BuyEmote() => logger.Swallow(Purchase());

    private async Task Purchase()
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            await ZuvuvEzu.Instance.BuyInventoryItem(emoteId);
            // A tile replaced at midnight meanwhile has nothing to show, but the purchase stands.
            if (!IsDestroyed)
                SetState(EmoteState.Purchased);
            // The reports and the wallet refresh stand outside the check above, so they also run
            // for a destroyed tile.
            var analytics = AnalyticsManager.Instance;
            analytics?.AddSink(
                AnalyticsManager.ResourceEventType.BuyEmote,
                new("Coins", emoteData.coinPrice, "Emote", "Emote")
            );
            analytics?.BuyEmote(emoteId);
            MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false);
            analytics?.SpendVirtualCurrency("Coins", emoteData.coinPrice);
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
}
