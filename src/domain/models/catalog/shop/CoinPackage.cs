namespace Api.Models;

/// <summary>A package sold for real money.</summary>
public class CoinPackage
{
    /// <summary>The ribbon on a package in the shop.</summary>
    [JsonConverter(typeof(SafeStringEnumConverter), None)]
    public enum BadgeType
    {
        None = 0,
        Special = 1,
        MostPopular = 2,
        BestSelling = 3,
    }

    public bool active;
    public string sku = "";
    public int coins;
    public int toman;
    public int cents;
    public int discount;
    public BadgeType badge;
    public int iconId;

    /// <summary>Further contents, which make the package a bundle; absent for a plain coin pack.</summary>
    public List<PrizeItem>? extraItems;
}
