namespace Bingo.Shared;

public sealed partial class UserInventory
{
    /// <summary>In rising worth. A card's catalogue id is the name in lower case.</summary>
    public enum CardTypes
    {
        Normal,
        Silver,
        Golden,
        Cyan,
        Rainbow,
        Purple,
    }

    /// <summary>In rising worth. A sphere's catalogue id is the name in lower case.</summary>
    public enum SphereTypes
    {
        Normal,
        Golden,
        Platinum,
    }
}
