/*
 * Adds the owner's dates, name-change count and Google link to the public profile; cloning goes
 * through JSON, so the metadata is copied as well.
 */
namespace QuorvelSdk.Models;

/// <summary>An account as its owner sees it.</summary>
public sealed class PrivateUserProfile : UserProfile
{
    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime CreatedAt { get; set; }

    [JsonConverter(typeof(UtcDateTimeConverter))]
    public DateTime UpdatedAt { get; set; }
    public int NameChanges { get; set; }
    public string? GoogleId { get; set; }

    public bool IsGoogleLinked() => !string.IsNullOrEmpty(GoogleId);

    public PrivateUserProfile GetPrivateUserProfileClone() => GetGenericClone<PrivateUserProfile>();
}
