namespace Api.Models;

/// <summary>How one table of the catalog is presented.</summary>
public sealed class Tables
{
    public string id = "";
    public int spriteId;

    /// <summary>A phrase key.</summary>
    public string title = "";

    public int maxCards;
}
