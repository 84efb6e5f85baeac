namespace Bingo.GameLogic;

public partial class GameLogicV2
{
    /// <summary>What one player brings to a match.</summary>
    public record struct Participant(
        string userId,
        int powerUps,
        CatalogSphere sphere,
        List<CatalogCard> cards
    );
}
