namespace Api.Models;

/// <summary>Rewarded videos watched; the count lapses at the next reset.</summary>
public class VideoAd
{
    public int count;

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime nextReset;
}
