namespace Api.Models;

/// <summary>An amount of a currency sold for coins.</summary>
public class BuyableCurrency
{
    public ItemType type;
    public int amount;
    public int coinPrice;
}
