using Api.Models;
using Bingo.Economy;

namespace Tavorin.Journeys.Tests;

public static class PrizeSteps
{
    extension(Player player)
    {
        /// <summary>The amounts on the prize cards that are on screen.</summary>
        public List<string> PrizeCards =>
            [.. player.All<PrizeCard>().Select(card => card.Descendants<Label>().First().Reading)];

        /// <summary>Waits for the prize page to ask for a tap with this phrase, and gives it.</summary>
        public async Task TapPrizePage(string hint)
        {
            await player.UntilSees(hint);
            await player.ClickAt(Vector2.Zero);
        }

        /// <summary>Opens the chest that the prize page offers, skips to the summary and closes the page.</summary>
        public async Task OpenShownChest()
        {
            await player.TapPrizePage("Tap to open");
            await player.Click("Skip");
            await player.TapPrizePage("Tap to collect");
        }

        /// <summary>Clicks something that calls the server while the link is cut, and dismisses the error.</summary>
        public async Task ClickWhileOffline(World world, string label)
        {
            world.Link().Cut();
            await player.Click(label);
            await player.UntilSees<Dialog>();
            world.Link().Restore();
            await player.Press(Key.Escape);
        }

        /// <summary>Waits for the wallet to show the balances that the server holds, and returns its profile.</summary>
        public async Task<BingoUserProfile> UntilWalletMatches(World world)
        {
            var held = world.Server.Profile(player.Profile.UserId);
            await player.UntilSees<CurrencyItemsManager>();
            long[] balances = [held.Coins, held.Keys, held.PowerUps];
            await player.Until(() => player.Wallet.SequenceEqual(balances));
            return held;
        }

        /// <summary>The numbers of the menu's wallet as they stand: coins, keys and orbs.</summary>
        public IEnumerable<long> Wallet =>
            player
                .All<CurrencyItemsManager>()
                .Single()
                .Descendants<Label>()
                .Where(label => label.ActiveInTree && label.Reading.Any(char.IsDigit))
                .Select(label => long.Parse(label.Reading.Replace(",", "")));
    }
}
