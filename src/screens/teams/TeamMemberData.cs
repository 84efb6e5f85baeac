namespace Bingo.View;

/// <summary>One user on a list of the team screen, and which part of the row shows for them.</summary>
public sealed record TeamMemberData(
    BingoPublicUserProfile userProfile,
    bool isLeader,
    bool isFriend,
    TeamMemberItem.State state
);
