namespace Tavorin.LocalServer;

/// <summary>Plays a seat like a person would: a little late, and now and then overlooking a number.</summary>
public sealed class BotPlayer(string userId, GameLogicV2 game, Random random)
{
    private const double LapseChance = 0.15;
    private const double ClaimChancePerSecond = 0.3;
    private const double PowerUpChancePerSecond = 0.15;

    private static readonly (int Least, int Most) ReactionSeconds = (1, 4);
    private static readonly (int Least, int Most) LapseSeconds = (20, 90);

    /// <summary>By the match time at which the bot will spot them.</summary>
    private readonly PriorityQueue<GameLogicV2.CellAddress, int> daubs = new();

    private int CardCount => game.GetSync().players[userId].cards.Count;

    public void Hear(int number)
    {
        for (var card = 0; card < CardCount; card++)
        {
            if (!game.CanPutDaub(userId, card, number))
                continue;

            var (least, most) = Happens(LapseChance) ? LapseSeconds : ReactionSeconds;
            daubs.Enqueue(new(card, number), game.GetSync().time + random.Next(least, most + 1));
        }
    }

    /// <summary>Plays one second.</summary>
    public void Act()
    {
        // Claims come first, so that none is made in the very second of its last daub.
        for (var card = 0; card < CardCount; card++)
        {
            if (game.CanClaimBingo(userId, card) && Happens(ClaimChancePerSecond))
                game.ClaimBingo(userId, card);
        }

        while (daubs.TryPeek(out var cell, out var due) && due <= game.GetSync().time)
        {
            daubs.Dequeue();
            if (game.CanPutDaub(userId, cell.cardIndex, cell.number))
                game.PutDaub(userId, cell.cardIndex, cell.number);
        }

        if (game.CanPutPowerUp(userId) && Happens(PowerUpChancePerSecond))
            game.PutPowerUp(userId);
    }

    private bool Happens(double chance) => random.NextDouble() < chance;
}
