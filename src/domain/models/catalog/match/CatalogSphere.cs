namespace Api.Models;

/// <summary>A kind of sphere, which turns daubs into power-ups.</summary>
public class CatalogSphere
{
    /// <summary>Usable without owning one.</summary>
    public bool free;
    public string id = "";

    /// <summary>The energy that readies a power-up.</summary>
    public int capacity;
    public List<CollectibleGenerator> generators = [];

    public CatalogSphere Clone() => JsonCopy.As<CatalogSphere>(this);
}
