namespace Api.Models;

/// <summary>The icon of each tile of one shop section, in tile order.</summary>
public sealed class ShopPackIconIds
{
    public string shopType = "";
    public int[] ids = [];
}

/// <summary>The display title of a chest sold for coins.</summary>
public sealed class BuyableChestTitle
{
    public string id = "";
    public string title = "";
}

/// <summary>A bundle on offer.</summary>
public sealed class BundlePack
{
    /// <summary>The store id of the coin package that it sells.</summary>
    public string id = "";

    public string title = "";

    /// <summary>The crossed-out price.</summary>
    public int fakePrice;

    public bool isStarter;

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime EndTime;
    public int expireHours;
}
