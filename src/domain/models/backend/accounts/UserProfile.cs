namespace QuorvelSdk.Models;

/// <summary>What any player may see of an account.</summary>
public class UserProfile
{
    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public string? Language { get; set; }

    /// <summary>The game's own public data, opaque to the backend.</summary>
    public JToken? MetaData { get; set; }

    public UserProfile GetUserProfileClone() => GetGenericClone<UserProfile>();

    public UserProfile<T> GetTypedClone<T>() => GetGenericClone<UserProfile<T>>();

    /// <summary>A deep copy read as <typeparamref name="T"/>, which also gives the metadata its type.</summary>
    public T GetGenericClone<T>() => JsonCopy.As<T>(this);
}

/// <summary>A public profile whose metadata has a type.</summary>
public class UserProfile<T>
{
    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public string? Language { get; set; }
    public T MetaData { get; set; } = default!;
}
