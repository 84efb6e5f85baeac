using Api.Models;
using Bingo.Economy;
using Bingo.Menu;
using Bingo.View;
using Newtonsoft.Json;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public static class TeamSteps
{
    /// <summary>Past the teams' level gate, with coins for a team.</summary>
    public static void TeamReady(BingoUserProfile profile)
    {
        (profile.Level, profile.Coins) = (10, 1000);
        profile.LevelUpPrize!.minLevel = 11;
    }

    /// <summary>Another player of the server's, past the level gate, who plays over plain requests.</summary>
    public static ApiCaller TeamPlayer(World world, string name) =>
        world.Server.AddPlayer(profile =>
        {
            TeamReady(profile);
            profile.InternalProfile!.Name = name;
        });

    /// <summary>Founds a public team for a player who plays over plain requests.</summary>
    public static Task<Team> FoundBy(World world, ApiCaller founder, string title) =>
        world.WithClockHeld(() =>
            founder.Post<Team>(Teams.Root + "/create", new TeamSettings(title, "", true, "teambadge_004", 0))
        );

    /// <summary>Joins a public team, or asks to join a private one.</summary>
    public static Task JoinBy(World world, ApiCaller joiner, long teamId) =>
        world.WithClockHeld(() => joiner.Get<bool?>($"{Teams.Root}/request/create/{teamId}"));

    public static Task LeaveBy(World world, ApiCaller member, long teamId) =>
        world.WithClockHeld(() => member.Get<bool?>($"{Teams.Root}/leave/{teamId}"));

    /// <summary>The body of a refusal in words of the test's own, for a forged reply.</summary>
    public static string Refusal(string words) =>
        JsonConvert.SerializeObject(
            new
            {
                code = 503,
                name = "resting",
                message = words,
            }
        );

    extension(Player player)
    {
        /// <summary>Starts as a regular past the level gate, and founds a team from the Team tab.</summary>
        public async Task<TeamManager> StartWithTeam(World world, string name)
        {
            await player.StartAsRegular(world, TeamReady);
            var screen = await player.OpenTeamTab();
            await player.Click("Lets Go");
            await player.Found(screen, name);
            return screen;
        }

        /// <summary>Founds a team as <see cref="StartWithTeam"/> does, and waits for its room's lines to load.</summary>
        public async Task<MyTeamManager> StartInTeamRoom(World world, string name)
        {
            var chat = (await player.StartWithTeam(world, name)).myTeamManager;
            await player.Until(() => !chat.loadingGo.Active);
            return chat;
        }

        /// <summary>Writes a line and waits for the room to send it back into the list.</summary>
        public async Task Say(MyTeamManager chat, string text)
        {
            var count = chat.messagesData.Count;
            await player.Chat(text);
            await player.Until(() => chat.messagesData.Count == count + 1);
        }

        /// <summary>Takes a picture once the toasts and the wallet's spend have gone and what pops in has settled.</summary>
        public async Task ShotAtRest(string name)
        {
            await player.Until(() => !player.Sees("Toast"), 8);
            await player.Until(
                () => !player.All<CurrencyItem>().Any(item => item.decreaseTxt.ActiveInTree),
                8
            );
            await player.Wait(0.8);
            await player.Shot(name);
        }

        /// <summary>Searches the explore page for a team, and waits for its row.</summary>
        public async Task FindTeam(TeamManager screen, string keyword)
        {
            await player.OpenTeamPage(screen, TeamManager.TabType.Explore);
            await player.Fill("TeamSearchField", keyword);
            await player.Click("Search");
            await player.Until(() => screen.exploreTeamsManager.teamItemResult.ActiveInTree);
        }

        /// <summary>Joins the team whose card is open, and waits for its room to be loaded.</summary>
        public async Task JoinShownTeam(TeamManager screen)
        {
            await player.Click("Join");
            await player.Until(() =>
                screen.selectedTab == TeamManager.TabType.MyTeam && !OverlayCanvas.IsLoading
            );
            await player.Until(() => !screen.myTeamManager.loadingGo.Active);
        }

        /// <summary>Opens the Team tab, and waits for it to connect.</summary>
        public async Task<TeamManager> OpenTeamTab()
        {
            await player.Click(MenuManager.Instance.BottomItems[(int)MenuManager.PanelType.Profile]);
            var screen = await player.UntilSees<TeamManager>();
            await player.Until(() =>
                !OverlayCanvas.IsLoading && (screen.introTeam.introGo.Active || screen.tabsContainer.Active)
            );
            return screen;
        }

        /// <summary>Shows a tab of the team screen, and waits for its list.</summary>
        public async Task OpenTeamPage(TeamManager screen, TeamManager.TabType tab)
        {
            await player.Click(screen.teamPages.Single(page => page.tabType == tab).tabItem);
            await player.Until(() => screen.selectedTab == tab && !OverlayCanvas.IsLoading);
        }

        /// <summary>Waits until the team screen's strip shows just these tabs, in the language's reading order.</summary>
        public async Task UntilTabsRead(TeamManager screen, params TeamManager.TabType[] order)
        {
            TeamManager.TabType[] Reading()
            {
                var shown = screen
                    .teamPages.Where(page => page.tabItem.ActiveInTree)
                    .OrderBy(page => page.tabItem.CanvasBounds.Center.X * ReadingOrder.Forwards);
                return [.. shown.Select(page => page.tabType)];
            }
            await player.Until(
                () => Reading().SequenceEqual(order),
                what: $"tabs {string.Join(" | ", order)}, saw {string.Join(" | ", Reading())}"
            );
        }

        /// <summary>Types into a field of the screen, found by its name, in place of what it held.</summary>
        public async Task Fill(string field, string text)
        {
            await player.Click(field);
            await player.Chord(Key.Control, Key.A);
            await player.Press(Key.Backspace);
            await player.Type(text);
        }

        /// <summary>Writes a line to the team's chat through the keyboard prompt.</summary>
        public async Task Chat(string text)
        {
            await player.Click("Chat");
            await player.UntilSees("OK");
            await player.Type(text);
            await player.Click("OK");
            await player.Until(() => !player.Sees("OK"));
        }

        /// <summary>Founds a team from the create page.</summary>
        public async Task Found(TeamManager screen, string name, bool makePrivate = false)
        {
            await player.OpenTeamPage(screen, TeamManager.TabType.CreateTeam);
            await player.Fill("TeamNameField", name);
            if (makePrivate)
                await player.Click("TeamType");
            await player.Click("Create");
            await player.Until(() =>
                screen.selectedTab == TeamManager.TabType.MyTeam && !OverlayCanvas.IsLoading
            );
        }
    }
}
