using System.Diagnostics;
using Api;
using Bingo.Events;
using Bingo.Help;
using Bingo.Leagues;
using Bingo.Menu;
using Bingo.Play;
using Bingo.UI;
using Bingo.View;
using QuorvelSdk.Internal;
using Tavorin.LocalServer;

namespace Tavorin.Benchmarks;

/// <summary>
/// Opens every screen family of the game by clicks, each from the home screen and back to it, and fails naming the
/// step that could not be taken rather than skip it.
/// </summary>
internal static class ScreenTour
{
    /// <summary>How long a step waits for what it clicks; far less than a journey's, since nothing here is slow.</summary>
    private const double Patience = 15;

    private static readonly TimeSpan StoryPatience = TimeSpan.FromMinutes(2);

    private static TestServer? server;
    private static string playerId = "";

    /// <summary>Matches left before the menu must have asked for a rating.</summary>
    private const int MostVisitsToBeAsked = 3;

    /// <summary>An account past the teams' level gate, with coins for a team and stars for memories.</summary>
    public static void Arrange(Api.Models.BingoUserProfile profile)
    {
        (profile.Level, profile.Coins, profile.Stars) = (10, 5000, 1000);
        profile.LevelUpPrize!.minLevel = 11;
        // The album's story opens without its first telling.
        Prefs.SetInt(SavedPrefKeys.TutorialStory, 1);
        // The gift for following is offered once the player has answered the rating prompt.
        Prefs.SetInt(SavedPrefKeys.RateUs, 1);
        // The device of a player who finished the tutorial long ago and has seen the prompts that follow it.
        Prefs.SetInt(SavedPrefKeys.TutorialStep, (int)TutorialManager.TutorialStep.S6);
        Prefs.SetInt(SavedPrefKeys.AskToReferCode, 1);
        Prefs.SetInt(SavedPrefKeys.MenuTutOf("FAQ"), 1);
    }

    /// <summary>
    /// Befriends one of the server's regulars, so that the friends page can invite them to a lobby, and has the
    /// device shown this week's league already, so that its promotion does not cover the home screen.
    /// </summary>
    public static void Befriend(World world, string userId)
    {
        (server, playerId) = (world.Server, userId);
        if (
            world.Server.Get<EventCalendar>().Visible(Api.Models.GameEvent.EventMode.League)
            is [var shown, ..]
        )
            Prefs.SetString(SavedPrefKeys.OpenedLeagueId, shown.Id);
        var regular = world.Server.Content.SimulatedPlayers[0];
        world.Server.Get<Friends>().Add(userId, regular.Id);
    }

    private static readonly (string Screen, Func<Player, Task> Open)[] Steps =
    [
        ("tabs", Tabs),
        (
            "wheel",
            async p =>
            {
                await Taps(p, "Shop tab", "WheelOffer");
                await p.Until(() => p.CanClick("SpinWheel"), Patience, "the wheel's spin");
            }
        ),
        ("team room", TeamRoom),
        ("friends and friendly lobby", FriendlyLobby),
        ("referral", async p => await Loaded(p, "Invite")),
        ("faq", async p => await Loaded(p, "menu", "faqButton")),
        ("how to play", p => Taps(p, "menu", "How to play")),
        ("global leaderboard", async p => await Loaded(p, "menu", "Leaderboard")),
        ("rate us", RateUs),
        ("social gift", p => Taps(p, "Gift")),
        (
            "event board",
            async p =>
            {
                await Loaded(p, "Events tab", "Event leaderboard");
                await p.UntilSees<LiveOpsLBManager>(Patience);
            }
        ),
        (
            "league board",
            async p =>
            {
                await Loaded(p, "League");
                await p.UntilSees<LeagueManager>(Patience);
            }
        ),
        ("inbox tabs", async p => await Loaded(p, "Inbox", "Messages", "News")),
        ("album and a story", AlbumStory),
        ("profile and name panel", p => Taps(p, "Profile header", "ChangeName")),
        ("settings", p => Taps(p, "settings")),
    ];

    extension(Player player)
    {
        /// <summary>Takes every step, each from the home screen and back to it, and names the screens seen.</summary>
        public async Task<List<string>> VisitEveryScreen()
        {
            List<string> visited = [];
            foreach (var (screen, open) in Steps)
            {
                try
                {
                    await open(player);
                    await player.Wait(1);
                    await BackHome(player);
                    visited.Add(screen);
                }
                catch (Exception fault)
                {
                    throw new InvalidOperationException($"The tour could not visit the {screen}.", fault);
                }
            }
            await player.ClearMenu();
            return visited;
        }
    }

    private static async Task Taps(Player player, params string[] labels)
    {
        foreach (var label in labels)
        {
            await player.Click(label, Patience);
            await player.Wait(1.5);
        }
    }

    private static async Task Loaded(Player player, params string[] labels)
    {
        await Taps(player, labels);
        await player.Until(() => !OverlayCanvas.IsLoading, Patience, "the page to load");
    }

    /// <summary>Closes what is open until the home screen can be used again.</summary>
    private static async Task BackHome(Player player)
    {
        // Pages over the home screen have a Play of their own, but none leaves its side buttons uncovered.
        bool AtHome() => player.CanClick("Play") && player.CanClick("Inbox");
        for (var back = 0; back < 6 && !AtHome() && !player.CanClick("Home tab"); back++)
        {
            await player.Press(Key.Escape);
            await player.Wait(1);
            // Leaving a lobby asks first; the home screen asks whether to quit.
            if (player.CanClick("Yes"))
                await player.Click(player.Sees(Localize.Get("Do you want to quit?")) ? "No" : "Yes");
            await player.Wait(0.5);
        }
        if (!AtHome())
            await player.Click("Home tab", Patience);
        await player.Until(AtHome, Patience, "the home screen's Play");
        await player.Wait(1);
    }

    private static async Task Tabs(Player player)
    {
        foreach (var tab in MenuManager.Instance.BottomItems)
        {
            await player.Click(tab, Patience);
            await player.Wait(2);
        }
    }

    /// <summary>Founds a team the first time, and shows its room every time.</summary>
    private static async Task TeamRoom(Player player)
    {
        await player.Click(MenuManager.Instance.BottomItems[(int)MenuManager.PanelType.Profile], Patience);
        var screen = await player.UntilSees<TeamManager>(Patience);
        await player.Until(
            () =>
                !OverlayCanvas.IsLoading && (screen.introTeam.introGo.Active || screen.tabsContainer.Active),
            Patience,
            "the team screen"
        );
        if (screen.introTeam.introGo.Active)
        {
            await player.Click("Lets Go", Patience);
            await player.Click(
                screen.teamPages.Single(page => page.tabType == TeamManager.TabType.CreateTeam).tabItem,
                Patience
            );
            await player.Click("TeamNameField", Patience);
            // The server has teams of its own, whose names are taken.
            await player.Type($"Owls {Random.Shared.Next(1000, 10000)}");
            await player.Click("Create", Patience);
        }
        await player.Until(
            () => screen.selectedTab == TeamManager.TabType.MyTeam && !OverlayCanvas.IsLoading,
            Patience,
            "the team's room"
        );
        await player.Until(() => !screen.myTeamManager.loadingGo.Active, Patience, "the room's lines");
    }

    /// <summary>Invites the befriended regular from the friends page and opens the friendly lobby.</summary>
    private static async Task FriendlyLobby(Player player)
    {
        await player.Click("Friends tab", Patience);
        await player.Until(() => !OverlayCanvas.IsLoading, Patience, "the friends page");
        await player.Wait(1);
        await player.Click("Invite", Patience);
        await player.Click("Play with friends", Patience);
        await player.UntilSees<FriendlyMatchManager>(Patience);
        await player.Wait(1);
    }

    /// <summary>
    /// The rating prompt comes only on the way back from a match, to a player who has won often enough and not
    /// answered it yet, and only when nothing ahead of it in the menu's queue is due, such as a ready wheel. So the
    /// device is made such a player's again, and the server holds the wheel back until the prompt is answered,
    /// which leaves its spin to the tour's wheel. A match is left at once, and the prompt answered with three
    /// stars, which opens no store page.
    /// </summary>
    private static async Task RateUs(Player player)
    {
        Prefs.SetInt(SavedPrefKeys.RateUs, 0);
        Prefs.SetInt(SavedPrefKeys.WinRateUs, MenuManager.Instance.mpopupManager.numOfWinRateUs);
        var readyFrom = HoldWheel(server!.Clock.GetUtcNow().UtcDateTime.AddDays(30));
        try
        {
            for (var visit = 0; !player.Sees<RateUsManager>(); visit++)
            {
                if (visit == MostVisitsToBeAsked)
                    throw new TimeoutException("The menu never came to the rating prompt.");
                await player.PickTable();
                await player.EnterMatch();
                await Taps(player, "settings", "Leave", "Yes");
                await player.ReachMenu();
                await player.Until(
                    () => player.Sees<RateUsManager>() || !player.CanClick("Play"),
                    Patience,
                    "the menu's popup"
                );
                if (!player.Sees<RateUsManager>())
                    await player.ClearMenu();
            }
            var prompt = await player.UntilSees<RateUsManager>(Patience);
            await player.Until(() => player.CanClick("Star3"), Patience, "the rating's stars");
            await player.Click("Star3");
            await player.Until(() => !prompt.Active, Patience, "the prompt to close");
        }
        finally
        {
            HoldWheel(readyFrom);
        }
    }

    /// <summary>Sets when the wheel is ready again, and gives back when it was.</summary>
    private static DateTime HoldWheel(DateTime until)
    {
        var before = DateTime.MinValue;
        server!.Change(
            playerId,
            profile =>
            {
                if (profile.WheelOfFortune is not { } wheel)
                    return;
                (before, wheel.availableFrom) = (wheel.availableFrom, until);
            }
        );
        return before;
    }

    /// <summary>Claims a memory, reads its story to the end and closes it.</summary>
    private static async Task AlbumStory(Player player)
    {
        await player.Click("Album", Patience);
        await player.Wait(1.5);
        await player.Click("Claim", Patience);
        for (var watch = Stopwatch.StartNew(); !player.CanClick("Close memory"); )
        {
            if (watch.Elapsed > StoryPatience)
                throw new TimeoutException("The memory's story did not end.");
            if (new[] { "Read the story", "NextLine" }.FirstOrDefault(player.CanClick) is { } next)
                await player.Click(next);
            await player.Wait(0.5);
        }
        await player.Click("Close memory");
    }
}
