namespace Bingo.Developer;

/// <summary>Local counters of ads, purchases and matches. Only the purchase console builds one; nothing stores it.</summary>
[Serializable]
public sealed class PersistentData
{
    public VideoAd? videoAd;
    public Purchase? purchase;
    public Played? played;

    [Serializable]
    public sealed class VideoAd
    {
        public int totalCount;
        public int tempCount;
        public DateTime resetTime;
    }

    [Serializable]
    public sealed class Purchase
    {
        public long tempValue;
        public int tempCount;
        public long totalValue;
        public int totalCount;
        public DateTime resetTime;
    }

    [Serializable]
    public sealed class Played
    {
        public int tempCount;
        public int totalCount;
        public DateTime resetTime;
    }
}
