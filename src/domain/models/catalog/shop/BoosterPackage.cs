namespace Api.Models;

/// <summary>A timed booster sold for real money.</summary>
public class BoosterPackage
{
    public bool active;
    public TimeSpan time;
    public string sku = "";
    public int toman;
    public int cents;
}
