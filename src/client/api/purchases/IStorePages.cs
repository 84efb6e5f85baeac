namespace Api;

/// <summary>Opens the game's page, or its rating form, in a store.</summary>
public interface IStorePages
{
    void Open(StoreLink link);
}

/// <summary>An address in a store, and the store app that should open it when only one may.</summary>
public sealed record StoreLink(string Address, StoreAction Action = StoreAction.View, string? Package = null);

/// <summary>What a store app is asked to do with an address.</summary>
public enum StoreAction
{
    View,
    Edit,
}

/// <summary>A desktop has no store apps, so every link goes to the browser.</summary>
public sealed class BrowserStorePages : IStorePages
{
    public void Open(StoreLink link)
    {
        if (link.Address.Length > 0)
            App.OpenUrl(link.Address);
    }
}
