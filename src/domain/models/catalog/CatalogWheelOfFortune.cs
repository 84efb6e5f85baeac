namespace Api.Models;

/// <summary>The slices of a wheel, in wheel order.</summary>
public class CatalogWheelOfFortune
{
    public List<PrizeItem> prizes = [];
    public int coinPrice;
}
