namespace Api.Models;

/// <summary>One step of the lucky pass.</summary>
public class LuckyPassItem
{
    public int trophy;
    public PrizeItem reward = new();
}
