namespace Api.Models;

/// <summary>One relation between a user and a team: a membership, a join request or an invitation.</summary>
public sealed class TeamMember
{
    public long TeamId { get; set; }
    public string UserId { get; set; } = "";
    public TeamMemberStatus Status { get; set; }
}

/// <summary>How a user stands with a team.</summary>
public enum TeamMemberStatus
{
    None = 0,
    Request = 1,
    Invite = 2,
    Member = 3,
}
