/*
 * Works out what a finished tutorial owes from the catalog's reward and the chest held beforehand,
 * and compares it with the profile afterwards. Exact sums catch a payment made twice as well as
 * one left out.
 */
using Api.Models;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

internal static class TutorialPrizes
{
    /// <summary>Checks that the tutorial is over, and has paid its reward and the first chest exactly once.</summary>
    public static void AssertPaidOnce(World world, BingoUserProfile before, BingoUserProfile after)
    {
        List<PrizeItem> prizes =
        [
            .. world.Server.Content.Catalog.freeRewards["tutorial"],
            .. before.Chest!.prizes,
        ];
        long Due(ItemType type) => prizes.Where(prize => prize.type == type).Sum(prize => prize.amount);

        Assert.Equal(before.Coins + Due(ItemType.Coins), after.Coins);
        Assert.Equal(before.Keys + Due(ItemType.Keys), after.Keys);
        Assert.Equal(before.Trophies + Due(ItemType.Trophies), after.Trophies);
        // A higher unlock mark shows that the next chest has taken the opened one's place.
        Assert.True(after.Chest!.unlockTrophies > before.Chest.unlockTrophies);
        Assert.Equal(1, after.TutorialStep);
        Assert.Equal(TutorialManager.TutorialStep.S6, TutorialManager.StoredStep);
    }
}
