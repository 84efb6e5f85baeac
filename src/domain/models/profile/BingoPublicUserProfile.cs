namespace Api.Models;

/// <summary>A public profile with the game's own metadata.</summary>
public class BingoPublicUserProfile : UserProfile<BingoPublicData>;
