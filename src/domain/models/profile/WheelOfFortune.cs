namespace Api.Models;

/// <summary>When the player may spin next, and the slice the server has already chosen.</summary>
public class WheelOfFortune
{
    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime availableFrom;
    public PrizeItem prize = new();
    public int coinPrize;
}
