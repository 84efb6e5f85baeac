namespace Api.Models;

/// <summary>One player of a match being made: who they are and what they bring.</summary>
public class BingoParticipantDataV2
{
    public UserProfile<BingoPublicData> profile = new();
    public GameLogicV2.Participant participant;
}
