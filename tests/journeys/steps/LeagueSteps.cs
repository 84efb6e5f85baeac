using Api;
using Api.Models;
using Bingo.Leagues;
using Bingo.Menu;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

/// <summary>The weekly league: arranging its round on the server, and going to its page as a player does.</summary>
public static class LeagueSteps
{
    /// <summary>What the hero of a tier says, in the language shown.</summary>
    public static LeagueDialogesData HeroLines(int tier) =>
        StoryReader.Read<LeagueDialogesData>(Content.Text($"League/Dialogues/{tier}")!);

    extension(World world)
    {
        /// <summary>The league rounds that the server shows now, the open one first.</summary>
        public List<GameEvent> LeagueRounds =>
            world.Server.Get<EventCalendar>().Visible(GameEvent.EventMode.League);

        /// <summary>The league round that the server shows first.</summary>
        public GameEvent LeagueRound => world.LeagueRounds[0];

        /// <summary>Enters the player in the shown round with a score, as matches at its table would.</summary>
        public GameEvent PlaysLeague(string userId, long trophies)
        {
            var round = world.LeagueRound;
            var play = world.Server.Get<EventPlay>();
            play.Admit(world.Server.Profile(userId), round.Id, round.TableId, cardCount: 1);
            play.Join(userId, round.Id);
            play.Record(userId, round.Id, new MatchTally(0, trophies, 0, 0, []));
            return round;
        }
    }

    extension(Player player)
    {
        /// <summary>
        /// Enters the player in the shown round, as <see cref="PlaysLeague"/> does, on a device that has already
        /// been shown the round's promotion.
        /// </summary>
        public GameEvent JoinsLeague(World world, string userId, long trophies)
        {
            var round = world.PlaysLeague(userId, trophies);
            player.SwitchOnWith(device => device.Remembers(SavedPrefKeys.OpenedLeagueId, round.Id));
            return round;
        }

        /// <summary>
        /// Whether the home screen's League button moves at all, once it has popped in, while it is watched for a
        /// shake and a half.
        /// </summary>
        public async Task<bool> LeagueButtonShakes()
        {
            var button = MenuManager.Instance.menuBtnsManager.leagueGo;
            await player.Wait(0.5);
            var moved = false;
            for (var frame = 0; frame < 50; frame++, await player.Frames())
                moved |= button.Scale != Vector2.One;
            return moved;
        }

        /// <summary>
        /// Clicks the home screen's League button, or the button of the league's promotion that the first menu of
        /// a run shows, and waits for the page to be done loading.
        /// </summary>
        public async Task<LeagueManager> OpenLeague(bool fromPromotion = false)
        {
            await player.Click(fromPromotion ? "GoToLeague" : "League");
            var page = await player.UntilSees<LeagueManager>();
            await player.Wait(0.6);
            await player.Until(() => !OverlayCanvas.IsLoading && !page.leaderboard.isLoading);
            return page;
        }
    }
}
