using System.Globalization;

namespace Bingo.Economy;

/// <summary>What the "Lucky Chests" section shows of the catalog's chests and of the settings' titles.</summary>
public static class BuyableChests
{
    /// <summary>The chests in catalog order, in full rows only: those of a last, short row are left out.</summary>
    public static List<BuyableChest> Shown(List<BuyableChest> chests, int perRow) =>
        chests.GetRange(0, chests.Count - chests.Count % perRow);

    /// <summary>The chest's title in the settings, already in the player's language; its id where it has none.</summary>
    public static string TitleOf(BuyableChest chest, IEnumerable<BuyableChestTitle> titles) =>
        titles.FirstOrDefault(row => row.id == chest.id)?.title ?? chest.id;

    /// <summary>"5-20": the first and the last number of a range, so a range of one number reads "5-5".</summary>
    public static string RangeText(List<int> range) =>
        range.Count == 0
            ? ""
            : $"{range[0].ToString(CultureInfo.InvariantCulture)}-{range[^1].ToString(CultureInfo.InvariantCulture)}";
}
