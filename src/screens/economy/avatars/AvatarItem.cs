using System.Globalization;
using Bingo.Analytics;
using Bingo.Menu;
using static Bingo.Economy.AvatarsManager;

namespace Bingo.Economy;

/// <summary>
/// One avatar, in the picker or among the shop's offers. What it shows, and what a tap on it does, follow its
/// state: choose it, buy it, or hear which level opens it.
/// </summary>
public sealed partial class AvatarItem : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<AvatarItem>();

    /// <summary>By state, in the order of <see cref="AvaterState"/>.</summary>
    private static readonly Tone[] tones = [Tone.Gold, Tone.Teal, Tone.Plum, Tone.Grey, Tone.Green];

    public AvaterState state { get; private set; }
    public string avatarId { get; private set; } = "";
    public AvatarData avatarData { get; private set; }
    public Action<string>? SelectAction { get; private set; }

    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    public void SetData(AvatarData avatarData)
    {
        this.avatarData = avatarData;
        (avatarId, SelectAction) = (avatarData.avatarId, avatarData.selectAction);
        foreach (var button in buttons)
            button.Name = avatarId;
        SetState(avatarData.avaterState);
        avatarImage.Sprite = ResourceManager.LoadAvatar(avatarId);
        ShowTexts();
    }

    public void SetState(AvaterState stateAvatar)
    {
        foreach (var look in Status)
            look.Active = false;
        state = stateAvatar;
        Status[(int)state].Active = true;
        frame.Sprite = tones[(int)state].Art("tile");
        avatarImage.Shade = state == AvaterState.Locked ? Shade.Grey : Shade.None;
        halo.Active = state == AvaterState.Selected;
    }

    /// <summary>Puts the avatar on; a free one that the player lacks is taken first, for nothing.</summary>
    public void SelectAvatar()
    {
        var owned = Server.BingoProfile.Inventory.Exists(item => item.id == avatarId);
        logger.Swallow(owned ? EqiupAvatar(avatarId) : BuyAvatar(avatarId));
    }

    public void AskToBuyAvatar()
    {
        if (Server.BingoProfile.Coins < avatarData.coinPrice)
            Dialog.OpenYesNo(
                Localize.Get("You dont have enough coins, do you want to buy some?"),
                () => MenuManager.Current?.GoToShop(ShopManager.ShopType.Coins)
            );
        else
            Dialog.OpenYesNo(Localize.Get("Are you sure to buy this avatar?"), BuyAvatar);
    }

    public void LockToast() =>
        OverlayCanvas.Instance.ShowToast(
            Localize
                .Get("For buying this avatar your level at least should be #")
                .Replace("#", avatarData.unlockLevel.ToString(CultureInfo.InvariantCulture))
        );

    /// <summary>Buys the avatar for its price and puts it on.</summary>
    public void BuyAvatar() => logger.Swallow(Purchase());

    public Task BuyAvatar(string id) =>
        OverlayCanvas.WrapApiCall(async () =>
        {
            await Server.BuyInventoryItem(id);
            await Server.EquipInventoryItem(id);
            SelectAction?.Invoke(id);
        });

    public Task EqiupAvatar(string id) =>
        OverlayCanvas.WrapApiCall(async () =>
        {
            await Server.EquipInventoryItem(id);
            SelectAction?.Invoke(id);
        });

    public void AddSink() =>
        AnalyticsManager.Instance?.AddSink(
            AnalyticsManager.ResourceEventType.BuyAvatar,
            new("Coins", avatarData.coinPrice, "Avatar", "Avatar")
        );

    private async Task Purchase()
    {
        var bought = false;
        await OverlayCanvas.WrapApiCall(async () =>
        {
            await Server.BuyInventoryItem(avatarId);
            bought = true;
            await Server.EquipInventoryItem(avatarId);
            SetState(AvaterState.Purchased);
            SelectAction?.Invoke(avatarId);
        });

        // The coins are gone once the buy went through, whether or not the avatar could be put on.
        if (bought)
            ReportSpent();
    }

    protected override void OnEnabled() => ShowTexts();

    private void ShowTexts()
    {
        minLevelTxt.Value = Localize
            .Get("Level #")
            .Replace("#", avatarData.unlockLevel.ToString(CultureInfo.InvariantCulture));
        priceText.Value = avatarData.coinPrice.ToString(CultureInfo.InvariantCulture);
    }

    private void ReportSpent()
    {
        AddSink();
        AnalyticsManager.Instance?.BuyAvatar(avatarId);
        MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false);
        AnalyticsManager.Instance?.SpendVirtualCurrency("Coins", avatarData.coinPrice);
    }
}
