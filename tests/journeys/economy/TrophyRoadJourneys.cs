/*
 * Follows trophies from the bar on the home screen to the road of chests and pass prizes behind
 * it, and on to the wallet. Most journeys set trophies or the chest on the server and then reopen
 * or restart the game, because that is how it learns of the change. The numbers hang together:
 * chests at 60 and 140 with a pass prize at 100 between them, so the bar between those chests
 * spans 80 trophies. ReadyRow, Bar and GapBeforeSlash read the screen for the checks.
 */
using Api;
using Api.Models;
using Bingo.Economy;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

public class TrophyRoadJourneys
{
    [Fact]
    public async Task A_pass_prize_and_then_a_chest_are_claimed_and_reach_the_wallet()
    {
        await using var world = await World.Start();

        await world.Launch(async player =>
        {
            // With 110 trophies both the chest at 60 and the pass prize at 100 are reached, so two
            // claims are due one after the other.
            var menu = await player.StartAsRegular(world, profile => profile.Trophies = 110);
            var before = await player.UntilWalletMatches(world);
            // Taken before the claim, as the claimed chest gives way to the next one and its
            // prizes could not be read afterwards.
            var prizes = before.Chest!.prizes;
            await player.Wait(1);
            await player.Shot("trophy-bar-ready");

            // The chest at 60 waits behind the pass prize at 100.
            await player.Click("TrophyBar");
            await player.Wait(1);
            Assert.Equal("Card0", ReadyRow(player));
            Assert.False(player.Sees("ReadyNotice"));
            await player.Shot("lucky-pass");

            await player.Click("Claim");
            await player.UntilSees<PrizeCard>();
            await player.Wait(1.6);
            await player.ClickAt(Vector2.Zero);
            Assert.Equal(["x 6"], player.PrizeCards);
            await player.Wait(0.8);
            await player.Shot("lucky-pass-prize");
            await player.TapPrizePage("Tap to collect");
            // The pass prize is checked against the wallet by itself, before the chest can add
            // keys of its own.
            Assert.Equal(before.Keys + 6, (await player.UntilWalletMatches(world)).Keys);

            // The road has to be opened again, and now the chest must have become the one row
            // ready to claim.
            await player.Click("TrophyBar");
            await player.Wait(1);
            Assert.Equal("Chest0", ReadyRow(player));
            await player.Shot("lucky-pass-chest-ready");
            await player.Click("Claim");
            await player.UntilSees("Tap to open");
            await player.Wait(0.9);
            await player.Shot("chest-1-waiting");
            await player.TapPrizePage("Tap to open");
            await player.Wait(0.85);
            await player.Shot("chest-2-bursting");
            await player.UntilSees<PrizeCard>();
            await player.Wait(0.3);
            await player.Shot("chest-3-card-rising");
            await player.Wait(0.8);
            await player.Shot("chest-4-card-landed");
            foreach (var prize in prizes)
            {
                Assert.Equal([$"x {prize.amount}"], player.PrizeCards);
                Assert.Contains(prize.Caption, player.Texts);
                // The cards follow one another without a tap, so this pause has to outlast one
                // card and end while the next is showing.
                await player.Wait(2.5);
            }

            await player.UntilSees("Tap to collect");
            await player.Wait(0.4);
            await player.Shot("chest-5-summary");
            // The summary must list the amounts in the order in which the cards came.
            Assert.Equal(prizes.Select(prize => $"x {prize.amount}"), player.PrizeCards);
            await player.TapPrizePage("Tap to collect");

            var after = await player.UntilWalletMatches(world);
            // Single expects exactly one coin prize in the chest. The pass prize paid keys, so the
            // whole gain in coins comes from the chest.
            Assert.Equal(
                before.Coins + prizes.Single(prize => prize.type == ItemType.Coins).amount,
                after.Coins
            );
            Assert.Equal("1", menu.notifIconBtn.Label.Reading);
            // The next chest is at 140, and the bar starts from the one at 60: (110 - 60) / (140 -
            // 60) = 50 / 80.
            Assert.Equal(50f / 80, Bar(menu.chestManager).FillAmount);
            Assert.False(player.Sees("ReadyNotice"));
            Assert.Equal(0, PopupManager.Instance.StackCount);
        });
    }

    [Fact]
    public async Task The_road_tells_of_its_chests_and_leads_back_to_the_player()
    {
        await using var world = await World.Start();

        await world.Launch(async player =>
        {
            // The pass is already claimed up to 500 and the chest set below needs 660, so 570
            // trophies leave the player midway with nothing to claim.
            await player.StartAsRegular(
                world,
                profile => (profile.Trophies, profile.LuckyPassTrophy) = (570, 500)
            );
            world.Server.Change(
                player.Profile.UserId,
                profile => profile.Chest = new() { level = 2, unlockTrophies = 660 }
            );
            await player.ReopenMenu();
            await player.Click("TrophyBar");
            await player.Wait(1);
            Assert.False(player.CanClick("Claim"));
            // The arrows lead back to the player's own place, so neither may show while that place
            // is in view.
            Assert.False(player.Sees("arrow_down") || player.Sees("arrow_up"));
            await player.Shot("lucky-pass-midway");

            await player.Click("info");
            await player.Wait(0.4);
            await player.Shot("lucky-pass-chest-info");
            Assert.Equal(7, player.All<CardInfo>().Count());
            await player.ClickAt(new(0, -900));

            // The arrow points to where the player's place lies: scrolling by 100 leaves it below
            // the view, by -100 above it.
            foreach (var (notches, arrow) in new[] { (100, "arrow_down"), (-100, "arrow_up") })
            {
                await player.Scroll(Vector2.Zero, notches);
                await player.Wait(1.5);
                Assert.False(SeesOwnPlace());
                await player.Shot($"lucky-pass-{arrow}");
                await player.Click(arrow);
                // The place only has to come into view for this to pass. The pause after it lets
                // the movement end before the next scroll.
                await player.Until(SeesOwnPlace);
                await player.Wait(0.6);
            }

            await player.Press(Key.Escape);
            Assert.False(player.Sees<LuckyPassHandler>());

            // Measured anew at each call, since the frame moves with the list. Touching the stage
            // at its edge is enough to count as seen.
            bool SeesOwnPlace() =>
                Stage.Bounds.Overlaps(
                    player.All<LuckyPassScroller>().Single().currentTrophyFrame.CanvasBounds
                );
        });
    }

    [Fact]
    public async Task A_claim_is_tagged_where_it_waits_and_a_row_that_is_reached_is_not_locked()
    {
        await using var world = await World.Start();

        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);

            // The pass prize at 100 lies between the chests at 60 and 140, or behind the stretch to 220.
            foreach (
                var (trophies, unlock, place) in new[]
                {
                    (110, 140, "prize"),
                    (150, 140, "chest"),
                    (150, 220, "cup"),
                }
            )
            {
                // At 110 the chest of 140 is not reached, so the prize is what waits. At 150 the
                // chest is reached and comes first. With the chest moved to 220, the prize at 100
                // lies before the stretch shown, and the tag goes to the trophy cup.
                world.Server.Change(
                    player.Profile.UserId,
                    profile => (profile.Trophies, profile.Chest!.unlockTrophies) = (trophies, unlock)
                );
                var strip = (await player.ReopenMenu()).chestManager;
                await player.UntilSees("ReadyNotice");
                // The chest is given by a point, turned into an empty rectangle so that its centre
                // can be compared like the others.
                var mark = place switch
                {
                    "prize" => strip.Find("NextPrize")!.CanvasBounds,
                    "chest" => Rect.Around(strip.ChestPlace, Vector2.Zero),
                    _ => strip
                        .Descendants<Image>()
                        .First(image => image.Sprite?.Path == "icons/trophy")
                        .CanvasBounds,
                };
                var tag = player.All<Node>().Single(node => node.Name == "ReadyNotice").CanvasBounds;
                Assert.InRange(tag.Center.X - mark.Center.X, -10, 10);
                // Y grows upwards, so a tag below the mark has its top edge under the mark's
                // centre.
                Assert.True(tag.Top < mark.Center.Y, $"The tag of the {place} is not under it.");
                // Only the prize must stay uncovered. By the chest and the cup the tag may overlap
                // the picture.
                Assert.False(place == "prize" && tag.Overlaps(mark), "The tag covers the prize.");
                await player.Wait(3.5);
                await player.Shot($"trophy-bar-claim-by-{place}");
            }

            // Back at the chest of 140, which is reached and outranks the keys at 100: they wait unlocked.
            world.Server.Change(player.Profile.UserId, profile => profile.Chest!.unlockTrophies = 140);
            await player.ReopenMenu();
            await player.Click("TrophyBar");
            await player.Wait(1);
            Assert.Equal("Chest1", ReadyRow(player));
            // Scrolls towards the start of the road, where the four rows compared below stand
            // together.
            await player.Scroll(Vector2.Zero, -100);
            await player.Wait(1.5);
            await player.Shot("lucky-pass-reached-rows");
            // From the top down, with 150 trophies: Card1 is still out of reach and locked, while
            // the chest at 140, the prize at 100 and the chest at 60 are reached and show no
            // padlock.
            Assert.Equal(
                [("Card1", true), ("Chest1", false), ("Card0", false), ("Chest0", false)],
                player
                    .All<PassItem>()
                    .Where(row => row.Name is "Card1" or "Chest1" or "Card0" or "Chest0")
                    .OrderByDescending(row => row.CanvasPosition.Y)
                    .Select(row => (row.Name, ShowsPadlock(row)))
            );

            // The padlock is recognised by its picture, and counted for a row only if it lies
            // inside that row.
            bool ShowsPadlock(PassItem row) =>
                player.All<Image>().Any(image => image.Sprite?.Path == "icons/lock" && image.IsWithin(row));
        });
    }

    [Fact]
    public async Task A_failed_claim_can_be_repeated_and_a_skip_leaves_only_the_summary()
    {
        await using var world = await World.Start();

        // The id is carried out of the launch so that the same account can be given other chests
        // between the launches below.
        var userId = await world.Launch(async player =>
        {
            var userId = player.HasAccount(world, profile => profile.Trophies = 60);
            await player.StartAgain();
            // Counted before the claim, because the summary has to be compared with this chest and
            // not with its successor.
            var count = player.Profile.Chest!.prizes.Count;
            await player.Click("TrophyBar");
            await player.Wait(1);

            await player.ClickWhileOffline(world, "Claim");
            // The claim is pressed again right after the failed one, so the failure must leave the
            // button usable.
            await player.Click("Claim");

            // The skip comes while the chest is still winding up for its first card.
            await player.TapPrizePage("Tap to open");
            await player.Click("Skip");
            await player.Wait(3);
            Assert.Equal(count, player.PrizeCards.Count);
            await player.TapPrizePage("Tap to collect");
            return userId;
        });

        // A chest of every kind of prize, the last sphere and card among them.
        world.Server.Change(userId, profile => profile.Chest = ChestOf(4, EveryKindOfPrize));
        await world.Launch(async player =>
        {
            await ClaimTheChest(player);
            await player.TapPrizePage("Tap to open");
            // The platinum sphere is the only prize with an amount of 1, so this text picks out
            // its card, the sixth of the eight.
            await player.UntilSees("x 1");
            await player.Wait(1.5);
            await player.Shot("chest-sphere-card");
            await player.Click("Skip");
            await player.UntilSees("Tap to collect");
            await player.Wait(2);
            // One card for each entry of EveryKindOfPrize. The number has to change with that
            // list.
            Assert.Equal(8, player.PrizeCards.Count);
            await player.Shot("chest-full-summary");
            await player.TapPrizePage("Tap to collect");
        });

        // An empty chest must not trap the player: a message takes the place of the cards, and the
        // page can still be closed.
        world.Server.Change(userId, profile => profile.Chest = ChestOf(3, []));
        await world.Launch(async player =>
        {
            await ClaimTheChest(player);
            await player.TapPrizePage("Tap to open");
            await player.UntilSees("Something went wrong!");
            Assert.Empty(player.PrizeCards);
            await player.TapPrizePage("Tap to collect");
            Assert.False(player.Sees<ClaimPrizeHandler>());
        });

        // The restart comes first, since the game has to load the chest that was just set on the
        // server.
        static async Task ClaimTheChest(Player player)
        {
            await player.StartAgain();
            await player.Click("TrophyBar");
            await player.Wait(1);
            await player.Click("Claim");
        }

        // Due at once: the first claim left the player at 60 trophies.
        static Chest ChestOf(int level, List<PrizeItem> prizes) =>
            new()
            {
                level = level,
                unlockTrophies = 60,
                prizes = prizes,
            };
    }

    /// <summary>
    /// Builds a new list on each read, so a chest that is changed can't affect a later one. The
    /// amounts differ so that a card can be told by its text.
    /// </summary>
    private static List<PrizeItem> EveryKindOfPrize =>
        [
            Prize(ItemType.Coins, 13),
            Prize(ItemType.Keys, 15),
            Prize(ItemType.PowerUps, 12),
            Prize(ItemType.Card, 4, "golden"),
            Prize(ItemType.Card, 2, "silver"),
            Prize(ItemType.Sphere, 1, "platinum"),
            Prize(ItemType.Card, 3, "rainbow"),
            Prize(ItemType.Sphere, 2, "golden"),
        ];

    /// <summary>
    /// The id names the kind of a card or sphere. Coins, keys and power-ups have none and leave it
    /// null.
    /// </summary>
    private static PrizeItem Prize(ItemType type, int amount, string? id = null) =>
        new()
        {
            type = type,
            amount = amount,
            id = id,
        };

    [Fact]
    public async Task The_bar_counts_from_the_trophies_that_it_last_showed()
    {
        await using var world = await World.Start();

        await world.Launch(async player =>
        {
            // The first count shown is 70, from which the first return is measured.
            await player.StartAsRegular(world, profile => profile.Trophies = 70);
            world.Server.Change(player.Profile.UserId, profile => profile.Chest!.unlockTrophies = 140);

            // The order of the returns matters, as each difference starts from the count before:
            // 75 - 70 = 5, 92 - 75 = 17, 57 - 92 = -35 and 150 - 57 = 93. The two larger gains
            // bring flying cups, the gain of 5 and the loss do not.
            await ComeBackWith(75, "+5", cups: false, fill: 15f / 80);
            await ComeBackWith(92, "+17", cups: true, fill: 32f / 80);
            // Below the last chest the fill stops at 0, as 57 - 60 is negative. At 150 it stops at
            // 1, although 90 / 80 is more.
            await ComeBackWith(57, "-35", cups: false, fill: 0);
            Assert.False(player.Sees("ReadyNotice"));
            await ComeBackWith(150, "+93", cups: true, fill: 1);
            Assert.True(player.Sees("ReadyNotice"));

            async Task ComeBackWith(long trophies, string difference, bool cups, float fill)
            {
                world.Server.Change(player.Profile.UserId, profile => profile.Trophies = trophies);
                var menu = await player.ReopenMenu();
                await player.UntilSees(difference);
                await player.Wait(0.7);
                Assert.Equal(cups, player.Sees<CelebrationItem>());
                // The picture is taken during the count, which is proved by the final number not
                // being on screen yet.
                Assert.False(player.Sees($"{trophies}"));
                var countingGap = GapBeforeSlash(menu.chestManager);
                await player.Shot($"trophy-bar-counting-to-{trophies}");
                await player.Wait(3.5);
                Assert.True(player.Sees($"{trophies}"));
                // The count is drawn larger while it runs, so the gap measured then must match the
                // one at rest to one decimal place, or the digits would push into the slash.
                Assert.Equal(GapBeforeSlash(menu.chestManager), countingGap, precision: 1);
                Assert.Equal(fill, Bar(menu.chestManager).FillAmount);

                // The pass prize at 100 is halfway between the chests at 60 and 140.
                Assert.Equal(0, menu.chestManager.Find("NextPrize")!.X);
                Assert.True(player.Sees("NextPrize"));
                await player.Shot($"trophy-bar-at-{trophies}");
            }
        });
    }

    /// <summary>The room between the count, grown while it counts, and the slash before the target.</summary>
    private static float GapBeforeSlash(ChestManager bar)
    {
        var slash = bar.Descendants<Label>().Single(label => label.Reading == "/");
        // Relies on the count being the first child beside the slash. Another child put before it
        // would be measured in its place.
        return slash.CanvasBounds.Left - slash.Parent!.Children[0].CanvasBounds.Right;
    }

    [Fact]
    public async Task The_album_notice_waits_for_the_stars_of_the_next_memory()
    {
        await using var world = await World.Start();

        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            // The price is read from the catalog, so the test holds when it changes. One star less
            // and the exact price are the two sides of the limit.
            var cost = ZuvuvEzu.Instance.Catalog.seasons[0].GetMinClaimStars(0);

            foreach (var stars in new[] { cost - 1, cost })
            {
                world.Server.Change(player.Profile.UserId, profile => profile.Stars = stars);
                var menu = await player.ReopenMenu();
                await player.Wait(4);
                // The notice must be off at one star too few and on at exactly the price, so the
                // comparison includes the price itself.
                Assert.Equal(stars == cost, menu.chestManager.notifStoryToclaim.Active);
            }
        });
    }

    private static Bar Bar(ChestManager strip) => strip.Descendants<Bar>().Single();

    /// <summary>
    /// Single also makes this a check: it throws unless exactly one row is ready, even when both a
    /// chest and a pass prize have been reached.
    /// </summary>
    private static string ReadyRow(Player player) =>
        player.All<PassItem>().Single(row => row.state == PassItem.State.ReadyToClaim).Name;
}
