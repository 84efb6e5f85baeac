namespace Bingo.Shared;

/// <summary>One prize as a card: face down for a reveal, or face up in a row of all prizes.</summary>
public sealed partial class PrizeCard : Widget
{
    /// <summary>By <see cref="ItemType"/>.</summary>
    private static readonly Color[] shineColors =
    [
        Palette.Shine.Coins,
        Palette.Shine.Keys,
        Palette.Shine.PowerUps,
        Palette.Shine.InventoryItem,
        Palette.Shine.Trophies,
        Palette.Shine.Card,
        Palette.Shine.Sphere,
    ];

    private readonly SpriteData prizeItemSprite = SpriteData.Shared;

    /// <summary>Binds a prize face down, for a reveal.</summary>
    public void Init(PrizeItem prize)
    {
        Bind(prize);
        shineBack.Color = shineColors.ElementAtOrDefault((int)prize.type);
        backCard.Active = true;
    }

    /// <summary>Binds a prize face up, with its picture and amount, and its name under it if asked.</summary>
    public void InitForShowAll(PrizeItem prize, bool named = false)
    {
        Bind(prize);
        backCard.Active = false;
        backLight.Active = false;
        nameTxt.Active = named;
        if (named)
            nameTxt.Showing(prize.Caption);
    }

    public void DeactiveName() => prizeName.Active = false;

    /// <summary>Sets the caption, and returns the picture that goes with it.</summary>
    public Sprite? GetPrizeIconSprite(PrizeItem prize)
    {
        prizeName.Showing(prize.Caption);

        // A card has the room to show the very face that was won.
        return
            prize.type == ItemType.InventoryItem
            && ResourceManager.GetClientAvatarIds().Contains(prize.id ?? "")
            ? ResourceManager.LoadAvatar(prize.id)
            : prizeItemSprite.IconOf(prize);
    }

    private void Bind(PrizeItem prize)
    {
        amountTxt.Value = $"x {prize.ShownAmount}";
        icon.Sprite = GetPrizeIconSprite(prize) ?? "icons/gift";
        face.Sprite = prize.Tone.Art("tile");
        shineBack.Active = false;
        DeactiveName();
    }
}
