namespace Bingo.UI;

/// <summary>The colours of the tea-house at night.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("2a1650");
    public static readonly Color MutedInk = Color.Hex("75608f");
    public static readonly Color Night = Color.Hex("0b0428");
    public static readonly Color Plum = Color.Hex("7040db");
    public static readonly Color Lavender = Color.Hex("d3c6ff");
    public static readonly Color Turquoise = Color.Hex("10a5b3");
    public static readonly Color Saffron = Color.Hex("ffc933");
    public static readonly Color Pomegranate = Color.Hex("dd2b4f");
    public static readonly Color Leaf = Color.Hex("1f9a38");
    public static readonly Color Cream = Color.Hex("fff6e0");

    /// <summary>An amount that has run out or is not enough.</summary>
    public static readonly Color Shortfall = Color.Hex("ff4d5e");

    /// <summary>What lies between a popup and the screen below it.</summary>
    public static readonly Color Veil = Night.WithAlpha(0.74f);

    /// <summary>A button that cannot be pressed yet.</summary>
    public static readonly Color Disabled = new(0.9f, 0.9f, 0.9f, 0.5f);

    /// <summary>A price in keys on a table's button.</summary>
    public static readonly Color KeysPrice = Color.Hex("ffce29");

    public static readonly Color KeysShopHeader = Color.Hex("004b23");
    public static readonly Color OrbsShopHeader = Color.Hex("1a2f60");
    public static readonly Color InfoSlotGreen = Color.Hex("3ee170");
    public static readonly Color XpBadge = Color.Hex("007fff");

    /// <summary>The liquid of the power-up bar, by the prize that it charges.</summary>
    public static class Liquid
    {
        public static readonly Color Keys = Color.Hex("06618a");
        public static readonly Color Coins = Color.Hex("b53900");
        public static readonly Color Orbs = Color.Hex("71008d");
        public static readonly Color InstantBingo = Color.Hex("d1105f");
        public static readonly Color Trophies = Color.Hex("237b00");
        public static readonly Color Daub = Color.Hex("00878d");
    }

    /// <summary>The wallet's counters: the trail of a prize flying to each, and their digits.</summary>
    public static class Wallet
    {
        public static readonly Color Keys = Color.Hex("515657");
        public static readonly Color Orbs = Color.Hex("0223d1");
        public static readonly Color Coins = Color.Hex("ffe700");
        public static readonly Color Digits = Color.Hex("feb810");
    }
}

/// <summary>Type sizes in canvas units.</summary>
public static class TypeSize
{
    public const float Display = 104;
    public const float Title = 66;
    public const float Heading = 52;
    public const float Body = 42;
    public const float Label = 38;
    public const float Caption = 32;

    /// <summary>Text that has to shrink stops here.</summary>
    public const float Smallest = 24;
}

/// <summary>The places above every screen, bottom first.</summary>
public static class Layers
{
    public static readonly DrawOrder Dialogs = new(Layer.OverUI, 1000);
    public static readonly DrawOrder Overlay = new(Layer.OverUI, 2000);

    /// <summary>Over the loading page, which stays up while a video plays.</summary>
    public static readonly DrawOrder VideoAd = new(Layer.OverUI, 3000);

    /// <summary>A store's own payment sheet, which stands over the game and its loading page.</summary>
    public static readonly DrawOrder StoreSheet = new(Layer.OverUI, 3000);
}
