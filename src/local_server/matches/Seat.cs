namespace Tavorin.LocalServer;

/// <summary>One player of a match, with what they bring to it.</summary>
public sealed record Seat(
    UserProfile<BingoPublicData> Profile,
    GameLogicV2.Participant Participant,
    bool IsBot = false
)
{
    public string UserId => Profile.Id;

    /// <summary>The keys for the cards, and every card and sphere that is not free.</summary>
    public List<PrizeItem> FeeAt(TableItem table)
    {
        var (_, _, sphere, cards) = Participant;
        List<PrizeItem> fee = [new() { type = ItemType.Keys, amount = table.keysPerCard * cards.Count }];
        fee.AddRange(
            cards
                .Where(card => !card.free)
                .Select(card => new PrizeItem
                {
                    type = ItemType.Card,
                    amount = 1,
                    id = card.id,
                })
        );
        if (!sphere.free)
            fee.Add(
                new()
                {
                    type = ItemType.Sphere,
                    amount = 1,
                    id = sphere.id,
                }
            );
        return fee;
    }
}
