namespace Bingo.Shared;

/// <summary>How a prize is named, counted and coloured wherever it is shown.</summary>
public static class PrizeLooks
{
    extension(PrizeItem prize)
    {
        public string Caption =>
            prize.type switch
            {
                ItemType.Card => $"{Localize.Get("Card")} {Localize.Lookup($"Card {prize.id}")}",
                ItemType.Sphere => Localize.Lookup($"Sphere {prize.id}"),
                _ => Localize.Lookup(prize.type.ToString()),
            };

        /// <summary>A cosmetic comes without an amount, and is one of its kind.</summary>
        public int ShownAmount =>
            prize.type == ItemType.InventoryItem ? Math.Max(prize.amount, 1) : prize.amount;

        /// <summary>A colour that the prize's picture stands out against.</summary>
        public Tone Tone =>
            prize.type switch
            {
                ItemType.Coins => Tone.Blue,
                ItemType.Keys => Tone.Plum,
                ItemType.PowerUps => Tone.Green,
                ItemType.InventoryItem => Tone.Gold,
                ItemType.Trophies => Tone.Orange,
                ItemType.Card => Tone.Red,
                ItemType.Sphere => Tone.Teal,
                _ => Tone.Grey,
            };
    }
}
