using Api;
using Bingo.Economy;
using Bingo.Menu;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

internal sealed partial class Monkey
{
    /// <summary>Game seconds for counters to count up and late replies to land, before a difference is a fault.</summary>
    private const double WalletPatience = 90;

    private string lastHeld = "";

    /// <summary>
    /// Back home, the wallet has to come to show what the server holds, whatever replies were lost or late on
    /// the way.
    /// </summary>
    private async Task WalletMatchesServer()
    {
        Note("reads the wallet");
        var userId = player.Profile.UserId;
        long[] held = [];
        try
        {
            await player.Until(
                () =>
                    LeftTheMenu()
                    || player.Sees<CurrencyItemsManager>()
                        && (held = Held(userId)).SequenceEqual(player.Wallet),
                WalletPatience,
                "the wallet to show the server's balances"
            );
            // A search still running may seat the player while the wallet is read; the way home goes on from there.
            if (LeftTheMenu())
                return;
        }
        catch (TimeoutException)
        {
            var shown = player.Sees<CurrencyItemsManager>() ? string.Join(", ", player.Wallet) : "nothing";
            Assert.Fail(
                $"The wallet shows {shown} where the server holds "
                    + $"{string.Join(", ", held)} for {userId} (coins, keys, orbs)"
            );
        }
        WalletsRead++;
    }

    private static bool LeftTheMenu() => Stage.SceneName != MenuManager.SceneName;

    private long[] Held(string userId)
    {
        var held = world.Server.Profile(userId);
        return [held.Coins, held.Keys, held.PowerUps];
    }

    /// <summary>Notes in the trail when the server's balances change, to tell which input moved them.</summary>
    private void WatchServerWallet()
    {
        if (
            ZuvuvEzu.Instance?.BingoProfile is not { UserId.Length: > 0 } known
            || !world.Server.Get<Players>().Exists(known.UserId)
        )
            return;
        var held = string.Join(", ", Held(known.UserId));
        if (held != lastHeld)
            Note($"the server holds {held}; the game knows {known.Coins}, {known.Keys}, {known.PowerUps}");
        lastHeld = held;
    }
}
