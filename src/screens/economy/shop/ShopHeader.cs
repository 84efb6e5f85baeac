namespace Bingo.Economy;

/// <summary>The header row of a section: its icon, its title and, if it has one, a line about it.</summary>
public sealed partial class ShopHeader : Widget
{
    /// <summary>By header id: a gold medallion for what is bought with money or given, a turquoise one for the rest.</summary>
    private static readonly Sprite?[] icons = ["shop/header_0", "shop/header_1"];

    /// <param name="title">A phrase key.</param>
    /// <param name="description">A phrase key; none, empty or blank shows no line.</param>
    public void Init(int id, string title, string? description)
    {
        titleTxt.Phrase = title;
        icon.Sprite = icons[Math.Clamp(id, 0, icons.Length - 1)];
        var hasDescription = !string.IsNullOrWhiteSpace(description);
        descriptionTxt.Phrase = hasDescription ? description : null;
        descriptionTxt.Active = hasDescription;
        titleTxt.Y = hasDescription ? TitleY : 0;
    }
}
