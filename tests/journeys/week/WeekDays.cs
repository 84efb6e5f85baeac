using Api;
using Bingo.Album;
using Bingo.Economy;
using Bingo.Menu;
using Bingo.Play;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>
/// The frame of each day of the week: one launch of the game on the new player's device, watched for a screen that
/// promises what is not there, and closed only once the wallet shows what the server holds.
/// </summary>
public static class WeekDays
{
    /// <summary>
    /// Plays one day on a device, and checks at its end that the game still speaks the week's language and that the
    /// wallet shows the server's record.
    /// </summary>
    public static Task Play(
        World world,
        Func<Player, Task> day,
        string language,
        string device = Testbed.DefaultDevice
    ) =>
        world.Launch(
            async player =>
            {
                // The device is set to the week's language on every start, as its owner set it once.
                player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.DefaultLanguage, language));
                var promises = new List<string>();
                var watching = true;
                var watch = WatchForPromises(player, promises, () => watching);
                try
                {
                    await day(player);
                    await player.UntilInMenu();
                    Assert.Equal(language == "Persian", Localize.IsRtl());
                    await player.UntilWalletMatches(world);
                }
                finally
                {
                    // A day that fails would otherwise leave the watch running, and the launch never ends.
                    watching = false;
                }
                // A watch that broke off would have seen nothing since; its fault fails the day.
                await watch;
                Assert.Empty(promises);
            },
            device
        );

    /// <summary>Lets the clock run on to the same hour of the next day, while the game is closed.</summary>
    public static void Sleep(World world, double days = 1) => world.Clock.Advance(TimeSpan.FromDays(days));

    /// <summary>Every few frames, notes the screens that say something will come later.</summary>
    private static async Task WatchForPromises(Player player, List<string> seen, Func<bool> watching)
    {
        while (watching())
        {
            if (player.All<Text>().Any(text => text.Alpha > 0.05f && IsAPromise(text)))
                seen.Add($"{Stage.SceneName}: {string.Join(" | ", player.Texts)}");
            await player.Frames(5);
        }
    }

    /// <summary>
    /// A text that puts a feature off, in either language, anywhere in a line. The album's page for the season
    /// after the last is the one place that rightly tells of memories to come.
    /// </summary>
    internal static bool IsAPromise(Text text)
    {
        for (var node = text.Parent; node is not null; node = node.Parent)
            if (node is ComingSoonPage)
                return false;
        // Looked up each time: the phrases are loaded only once the game has started.
        return PromiseMarks().Any(mark => text.Reading.Contains(mark, StringComparison.OrdinalIgnoreCase));
    }

    private static IEnumerable<string> PromiseMarks() =>
        ["coming soon", "comes soon", "به‌زودی", "به زودی", "بزودی", Localize.Lookup("Not implemented")];

    extension(Player player)
    {
        /// <summary>
        /// Deals with what the menu puts up on its own on arrival, level-ups and a ready wheel, until it shows
        /// something else or nothing for a while. Returns what is on top of the popup stack then, if anything; when
        /// nothing is, the wallet has come to show what the server holds.
        /// </summary>
        public async Task<IStackable?> SettleArrival(World world)
        {
            var menu = await player.UntilInMenu();
            // The queue's clear veil keeps the home screen until its count-ups are over and a popup is up.
            for (var quiet = 0; quiet < 2; )
            {
                await player.Wait(1);
                var top = PopupManager.Current?.getLastItem();
                if (top is LevelUpManager levelUp)
                {
                    await player.Wait(2.4);
                    await player.Click("Claim");
                    await player.Until(() => levelUp.IsDestroyed);
                    quiet = 0;
                }
                else if (top is WOFManager wheel)
                {
                    await player.Until(() => player.CanClick("SpinWheel"));
                    await player.Click("SpinWheel");
                    await player.Click("Claim", seconds: 20);
                    await player.Until(() => !wheel.Active);
                    quiet = 0;
                }
                else if (top is not null)
                    return top;
                else if (!menu.backpopUp.ActiveInTree)
                    quiet++;
            }
            await player.UntilWalletMatches(world);
            return null;
        }

        /// <summary>Waits for the promotion that a run's first menu puts up, and closes it by the back key.</summary>
        public async Task PassOverPromotion(World world)
        {
            Assert.IsType<PopUpPromote>(await player.SettleArrival(world));
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees<PopUpPromote>());
        }

        /// <summary>Taps through a prize page, a chest's or a single prize's, until its prizes are collected.</summary>
        public async Task CollectPrizePage()
        {
            await player.Until(() => player.Sees("Tap to open") || player.Sees("Tap to collect"));
            if (player.Sees("Tap to open"))
            {
                await player.TapPrizePage("Tap to open");
                await player.Click("Skip");
            }
            await player.TapPrizePage("Tap to collect");
            await player.Until(() => !player.Sees("Tap to collect"));
        }

        /// <summary>
        /// Plays a public match from the home screen with these cards, at the table that the picker opens on: the
        /// highest that the player may sit at.
        /// </summary>
        public async Task PlayMatch(World world, string table, params string[] cardIds)
        {
            var picker = await player.OpenTables();
            Assert.Equal(
                table,
                picker.Descendants<TitleTableItem>().ElementAt(picker.currentPage).tableItem.id
            );
            await player.PickCards(cardIds);
            await player.Click("Start");
            await player.UntilSees<GameController>(seconds: 90);
            var room = world.Server.Get<MatchHall>().Find(ZuvuvEzu.Instance.GetPendingMatch()!.id)!;
            Assert.Equal(table, room.Snapshot().table.id);
            await player.PlayOut();
        }

        /// <summary>
        /// At an event's or the league's table that is being opened: passes over its story, if it tells one, brings
        /// these cards and plays the match out.
        /// </summary>
        public async Task PlayEventTable(bool toldStory, params string[] cardIds)
        {
            await player.UntilSees<LiveOpsMatchManager>();
            if (toldStory)
            {
                await player.UntilSees("NextLine");
                await player.Press(Key.Escape);
            }
            await player.Wait(1);
            Assert.False(player.Sees("NextLine"));
            await player.PickCards(cardIds);
            await player.Click("Start");
            await player.PlayOut();
        }

        /// <summary>Plays the match that is starting out on a hurried clock, claims its prizes and goes back.</summary>
        public async Task PlayOut()
        {
            await player.UntilSees<GameController>(seconds: 90);
            player.Hurry(10);
            await player.PlayUntil(player.Sees<EndGameManager>);
            player.Hurry(1);
            await player.Click("Claim", seconds: 90);
            await player.Click("Continue", seconds: 60);
            await player.UntilBackOut();
        }

        /// <summary>Closes whatever the menu's queue put up, by the back key, until the home screen is free.</summary>
        public async Task UntilHomeIsFree()
        {
            await player.UntilInMenu();
            await player.Wait(1.5);
            for (var key = 0; key < 10 && PopupManager.Current?.StackCount > 0; key++)
            {
                await player.Press(Key.Escape);
                await player.Wait(1);
            }
        }
    }
}
