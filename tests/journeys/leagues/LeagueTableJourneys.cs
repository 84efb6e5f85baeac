/*
 * Takes a player from the league page to the league's own table, once through a full match and
 * once stopped by too few keys. Both tests start as a veteran, open the league and go through
 * OpenTable, which hands back the card picker with the hero's story already dismissed. The outcome
 * is then compared on two sides, the page or shop that the player sees and the profile or entry
 * that the server holds.
 */
using Api;
using Api.Models;
using Bingo.Economy;
using Bingo.Leagues;
using Bingo.Menu;
using Bingo.Play;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>The league's own table, reached from the league page.</summary>
public sealed class LeagueTableJourneys
{
    [Fact]
    public async Task A_player_plays_the_league_table_from_its_page_and_finds_the_match_on_its_board()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsVeteran(world);
            // Kept from before the match, so that the picker, the profile and the score entry are
            // compared with the same round.
            var round = world.LeagueRound;
            var page = await player.OpenLeague();
            Assert.Empty(page.leaderboard.Rows);
            Assert.True(player.Sees("Play now"));
            var tag = Showing(player, "Play now").Parent!.CanvasBounds;
            // The label's box may reach under the tag without harm, so the letters alone are
            // measured. InkOf scales the preferred size by the label's scale on the canvas: a
            // label 200 wide drawn 100 wide has a scale of 0.5, so text preferring 80 by 40 counts
            // as 40 by 20 about the label's centre.
            Assert.False(InkOf(Showing(player, "Play")).Overlaps(tag));
            await player.ShotAtRest("league-play-now");

            var picker = await OpenTable(player);
            Assert.Equal(round.Id, picker.initData.gameEvent.Id);
            await player.PickCards("normal", "normal");
            await player.Click("Start");
            await player.UntilSees<GameController>(seconds: 90);
            var userId = player.Profile.UserId;
            Assert.Equal(round.Id, world.Server.Profile(userId).LeagueId);
            await player.PlayOutAndClaim();
            await player.UntilBackOut();

            page = await player.OpenLeague();
            // The server's entry is the measure for what the board shows: the data behind the
            // list, the visible row and the page's own score must agree with it. The null check
            // comes first because the score is cast to a plain number further down.
            var score = world.Server.Get<EventEntries>().Get(round.Id, userId).Score;
            Assert.NotNull(score);
            Assert.Equal(score, Assert.Single(page.leaderboard.Entries, entry => entry.IsOwn).Data.score);
            // The list holds only the rows in view; below them the own place shows in the row kept apart.
            var own = page.leaderboard.StickyShown
                ? page.leaderboard.StickyRow!
                : Assert.Single(page.leaderboard.Rows, row => row.IsMyPlayer);
            Assert.Contains(
                own.Descendants<Text>(),
                label => label.ActiveInTree && label.Value == $"{score}"
            );
            Assert.Equal((int)score, page.leaderboard.playerScore);
            Assert.False(player.Sees("Play now"));
            // Only now that the player is in the league does its hero introduce it, and only this once.
            var intro = page.dialogues.ShownLine;
            Assert.Contains(
                intro,
                LeagueSteps.HeroLines(0).intro.Select(line => line.Shown(!Localize.IsRtl()))
            );
            await player.Wait(1);
            await player.Shot("league-after-match");

            await player.Click("back");
            // Waiting until the page has left the tree makes the next OpenLeague a true second
            // visit, on which the introduction must not be repeated.
            await player.Until(() => !page.ActiveInTree);
            await player.OpenLeague();
            Assert.DoesNotContain(
                page.dialogues.ShownLine,
                LeagueSteps.HeroLines(0).intro.Select(line => line.Shown(!Localize.IsRtl()))
            );
        });
    }

    [Fact]
    public async Task Too_few_keys_at_the_league_table_lead_to_the_shops_keys_and_leave_the_league_page()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Two keys are too few for even one normal card here, so Start leads to the question
            // about the shop and not to a match.
            await player.StartAsVeteran(world, profile => profile.Keys = 2);
            var page = await player.OpenLeague();
            var picker = await OpenTable(player);
            await player.PickCards("normal");
            await player.Click("Start");
            await player.UntilSees("You don't have enough key(s) wanna go to shop?");
            await player.Click("Yes");

            await player.Until(() => !picker.ActiveInTree && !page.ActiveInTree);
            await player.Wait(1);
            player.SeesSectionAtTop(ShopManager.ShopType.Keys);
            // The refused entry must leave no trace on the server: the keys are still 2 and the
            // profile has joined no league.
            Assert.Equal(2, world.Server.Profile(player.Profile.UserId).Keys);
            Assert.Null(world.Server.Profile(player.Profile.UserId).LeagueId);
            await player.Shot("league-keys-shop");
        });
    }

    /// <summary>Plays the league page's Play, and leaves the league's story that the table tells the first time.</summary>
    private static async Task<LiveOpsMatchManager> OpenTable(Player player)
    {
        await player.Click("LeaguePlay");
        var picker = await player.UntilSees<LiveOpsMatchManager>();
        // The story has to appear before Escape is pressed, or the key would go to the picker
        // instead. The wait also means that this helper suits a player's first visit to the table,
        // when the story is told.
        await player.UntilSees("NextLine");
        await player.Press(Key.Escape);
        await player.Until(() => !player.Sees("NextLine"));
        return picker;
    }

    /// <summary>
    /// Looks for the phrase inside the LeaguePlay button, so the same words elsewhere on the page
    /// don't count. Both Single calls fail on no match and on two, which keeps a bounds check from
    /// measuring the wrong label.
    /// </summary>
    private static Text Showing(Player player, string phrase) =>
        player
            .All<Text>()
            .Single(text =>
                text.Reading == Localize.Get(phrase)
                && text.IsWithin(player.All<Node>().Single(node => node.Name == "LeaguePlay"))
            );

    /// <summary>The box of the letters themselves, which is narrower than the room the label is given.</summary>
    private static Rect InkOf(Text text) =>
        Rect.Around(text.CanvasBounds.Center, text.PreferredSize * (text.CanvasBounds.Width / text.Size.X));
}
