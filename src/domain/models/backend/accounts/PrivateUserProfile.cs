namespace QuorvelSdk.Models;

/// <summary>An account as its owner sees it.</summary>
public sealed class PrivateUserProfile : UserProfile
{
    public DateTime CreatedAt { get; set; }
    public DateTime UpdatedAt { get; set; }
    public int NameChanges { get; set; }
    public string? GoogleId { get; set; }

    public bool IsGoogleLinked() => !string.IsNullOrEmpty(GoogleId);

    public PrivateUserProfile GetPrivateUserProfileClone() => GetGenericClone<PrivateUserProfile>();
}
