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
    public static readonly Color Black = Color.Black;

    /// <summary>A name that is the player's own, and the sparks of an instant win.</summary>
    public static readonly Color Canary = new(1, 0.92f, 0.016f);

    /// <summary>A tab that is not selected, and a player who has left the table.</summary>
    public static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    /// <summary>A card whose time has not come: darker, but as solid as a lit one.</summary>
    public static readonly Color Unlit = new(0.74f, 0.74f, 0.84f);

    /// <summary>The caption of a switch that is off.</summary>
    public static readonly Color SwitchOff = Black.WithAlpha(0.6f);

    /// <summary>The bubble of a line that the player wrote in the team's room.</summary>
    public static readonly Color OwnBubble = Color.Lerp(Saffron, Color.White, 0.72f);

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
    public static readonly Color InfoSlotIdle = Color.Hex("cfc6ea");

    /// <summary>The sky behind the loading page.</summary>
    public static readonly Color Dusk = Color.Hex("120c4e");

    /// <summary>The floor under the tables of a room.</summary>
    public static readonly Color TableGround = Color.Hex("190d4d");

    /// <summary>The capsule behind a player's count of bingos, and the first of its tints.</summary>
    public static readonly Color Parchment = Color.Hex("f6e3b4");
    public static readonly Color DeepTeal = Color.Hex("087886");

    /// <summary>The glint that runs over a bundle in the shop.</summary>
    public static readonly Color Glint = Color.Hex("fffbe0");

    /// <summary>The light that sweeps over a chest as its page closes.</summary>
    public static readonly Color Sweep = Color.Hex("4aa8ff");

    /// <summary>Trophies won and lost on the road's bar.</summary>
    public static readonly Color Gain = Color.Hex("9dff7a");
    public static readonly Color Loss = Color.Hex("ff8a9b");

    /// <summary>The number of a cell that the hint points at, top to bottom.</summary>
    public static readonly Color HintFlame = Color.Hex("ff5a1f");
    public static readonly Color HintCrimson = Color.Hex("c4083c");

    /// <summary>The mascot's speech bubble, top to bottom.</summary>
    public static readonly Color BubbleTop = Color.Hex("fffdf4");
    public static readonly Color BubbleBottom = Color.Hex("ffedc6");

    /// <summary>The light behind a prize card, by the kind of prize.</summary>
    public static class Shine
    {
        public static readonly Color Coins = Color.Hex("6fc3ff");
        public static readonly Color Keys = Color.Hex("c79bff");
        public static readonly Color PowerUps = Color.Hex("8cf56e");
        public static readonly Color InventoryItem = Color.Hex("ffe066");
        public static readonly Color Trophies = Color.Hex("ffb057");
        public static readonly Color Card = Color.Hex("ff7d92");
        public static readonly Color Sphere = Color.Hex("5ff2e4");
    }

    /// <summary>Particles: brighter than the same-named colours above, for they are drawn as light.</summary>
    public static class Spark
    {
        public static readonly Color Saffron = Color.Hex("ffd23e");
        public static readonly Color Cream = Color.Hex("fff6d6");
        public static readonly Color Turquoise = Color.Hex("3fe0d6");
        public static readonly Color Pomegranate = Color.Hex("ff5470");
        public static readonly Color Violet = Color.Hex("b083ff");
        public static readonly Color Leaf = Color.Hex("74e05a");
    }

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
