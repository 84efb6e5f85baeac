using System.Globalization;

namespace Bingo.Economy;

/// <summary>
/// The tile of the "Special Pack" section: coins with keys, orbs and an emote, at a struck-out price and for a
/// time. Once the time is up, or the starter bundle is bought, its button only says that the offer is over.
/// </summary>
public sealed partial class BundleItem : Widget
{
    private readonly ShopItemData icons = ShopItemData.Coins;
    private readonly BundleCountdown countdown;
    private readonly BundleLights lights;
    private SpecialOffer offer = null!;

    public BundleItem()
    {
        countdown = new(this);
        lights = new(this, brightEdge1, brightEdge2, backLight);
    }

    public InitData initData { get; private set; }
    public bool inited { get; private set; }

    /// <summary>Whether the button buys, rather than saying that the offer is over.</summary>
    public bool IsOpen { get; private set; }

    public void Init(InitData data)
    {
        initData = data;
        offer = new(data.coinPackage, data.bundlePack, SpecialOffer.EndOf(data.bundlePack, SignedUp));
        buyButton.Name = data.coinPackage.sku;
        var row = icons.Find(data.coinPackage.iconId);
        packImage.Sprite = row?.sprite ?? icons.rows[^1].sprite;
        ShowTexts();
        ShowEmote();

        IsOpen = timerPill.Active = true;
        buyButton.Tone = Tone.Green;
        buyButton.OnClick = ShopPack;
        SetTimer();
        MoveLight();
        inited = true;
    }

    public void ShopPack() => BundlePurchase.Buy(offer);

    /// <summary>Leaves the tile in the list, with a button that only tells that the offer is over.</summary>
    public void DeactivePack()
    {
        IsOpen = false;
        timerPill.Active = false;
        buyButton.Tone = Tone.Grey;
        buyButton.OnClick = BundlePurchase.ShowExpired;
    }

    public void SetTimer() => StartTimer(offer.End, timerPill.Label, DeactivePack);

    public void StartTimer(DateTime target, Text text, Action onEnd) => countdown.Start(target, text, onEnd);

    public void MoveLight() => lights.Start();

    protected override void OnCreated() => BundlePurchase.StarterBought += OnStarterBought;

    protected override void OnDestroyed() => BundlePurchase.StarterBought -= OnStarterBought;

    /// <summary>An off tile stays dark: its countdown and lights start again only while it still sells.</summary>
    protected override void OnEnabled()
    {
        if (!inited)
            return;
        ShowTexts();
        if (IsOpen)
        {
            SetTimer();
            MoveLight();
        }
    }

    protected override void OnDisabled()
    {
        countdown.Clear();
        lights.StopBackLight();
    }

    private static DateTime SignedUp => ZuvuvEzu.Instance.BingoProfile.CreatedAt;

    private void OnStarterBought(SpecialOffer bought)
    {
        if (!inited || !offer.IsStarter)
            return;
        DeactivePack();
        countdown.Clear();
        lights.Stop();
    }

    /// <summary>Again whenever the tile is shown, so that its words follow a change of language.</summary>
    private void ShowTexts()
    {
        var package = offer.Package;
        titleTxt.Value = Localize.Lookup(offer.View.title);
        coinsTxt.Value = Number(package.coins);
        fakePrice.Label.Value = Number(offer.View.fakePrice);
        discount.Show(package.discount);
        buyButton.Label.Value = Number(package.toman / 1000);
        extras.Show(offer);
    }

    /// <summary>The bundle's emote plays whether the player has it yet or not: it is part of what is sold.</summary>
    private void ShowEmote()
    {
        emoteContainer.DestroyChildren();
        if (offer.Emote?.id is { Length: > 0 } emoteId)
            emoteContainer.Add(new EmoteItem()).InitForBundle(emoteId);
    }

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>What the shop tells the tile: the package and the row of settings that offers it.</summary>
    public readonly record struct InitData(CoinPackage coinPackage, BundlePack bundlePack);
}
