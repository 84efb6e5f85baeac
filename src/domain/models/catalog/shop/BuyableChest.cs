namespace Api.Models;

/// <summary>A chest sold for coins.</summary>
public class BuyableChest : ChestGenerator
{
    public string id = "";
    public int coinPrice;
}
