/*
 * Plays the team screen end to end against a local server: founding, chatting, searching,
 * requests, invitations, kicking and reconnecting. Each test starts a World of its own and
 * launches one player or two, driven by the click steps of TeamSteps, while assertions read the
 * game's managers and, for coins and stored teams, the server itself. Two players' scripts run
 * side by side without a signal between them: each waits until the other's effect shows in its own
 * client or in the server's stores. A change to one script's order can therefore leave the other
 * waiting until its time runs out.
 */
using Api.Models;
using Bingo.Menu;
using Bingo.View;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public class TeamJourneys
{
    /// <summary>
    /// Follows one player from the intro page to a founded team and its chat, checking the price on
    /// the server and the tabs on screen before and after.
    /// </summary>
    [Fact]
    public async Task A_player_founds_a_team_once_paid_and_talks_in_its_room()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, TeamSteps.TeamReady);
            var screen = await player.OpenTeamTab();
            Assert.True(screen.introTeam.introGo.Active);
            await player.ShotAtRest("team-intro");

            await player.Click("Lets Go");
            await player.Until(() => screen.selectedTab == TeamManager.TabType.CreateTeam);
            // TeamReady puts the player at level 10, so they stand exactly on the gate.
            Assert.Equal(10, screen.createTeamManager.minLevel);
            // The strip must equal this list, so a tab too many fails just as a missing one does.
            // Without a team there is no MyTeam or Members tab.
            await player.UntilTabsRead(
                screen,
                TeamManager.TabType.Explore,
                TeamManager.TabType.CreateTeam,
                TeamManager.TabType.RecievedInvitations
            );
            await player.Fill("TeamNameField", "Lantern Keepers");
            await player.Fill("TeamSloganField", "We light the way, together!");
            await player.Click("BadgeButton");
            await player.UntilSees("BadgePicker");
            await player.ShotAtRest("team-badges");
            await player.Click("teambadge_007");
            // Waits for the picker to go as well as for the choice to be stored, because the next
            // picture is of the create page behind it.
            await player.Until(() =>
                screen.createTeamManager.selectedBadgeId == "teambadge_007" && !player.Sees("BadgePicker")
            );
            await player.ShotAtRest("team-create");

            // Read before the click as the baseline: from the 1000 coins that TeamReady gives, a
            // price of 300 leaves 700.
            var userId = player.Profile.UserId;
            var coins = world.Server.Profile(userId).Coins;
            await player.Click("Create");
            // The assertions below look once and do not wait, so the switch to the team's own tab
            // has to be seen first.
            await player.Until(() =>
                screen.selectedTab == TeamManager.TabType.MyTeam && !OverlayCanvas.IsLoading
            );
            Assert.Equal(coins - 300, world.Server.Profile(userId).Coins);
            // The name keeps only letters and digits; the slogan is a sentence and keeps its spaces.
            Assert.Equal(
                ("LanternKeepers", "We light the way, together!"),
                (
                    Api.ZuvuvEzu.Instance.TeamHandler.CurrentTeam?.Title,
                    Api.ZuvuvEzu.Instance.TeamHandler.CurrentTeam?.Slogan
                )
            );
            // The tab can be shown while the room behind it is still connecting, so its cover is
            // waited out separately before anything is typed.
            await player.Until(() => !screen.myTeamManager.loadingGo.Active);
            await player.UntilTabsRead(
                screen,
                TeamManager.TabType.SentInvitations,
                TeamManager.TabType.MyTeam,
                TeamManager.TabType.Members
            );

            await player.Chat("Hello keepers!");
            await player.Until(() =>
                screen.myTeamManager.messagesData.Exists(row => row.msg == "Hello keepers!")
            );
            // Single also fails on a duplicate, so a line that was listed once when sent and again
            // when the room returned it would be caught here.
            Assert.True(
                screen.myTeamManager.messagesData.Single(row => row.msg == "Hello keepers!").isMyPlayer
            );
            // A right-to-left line must come back character for character, its own comma and
            // question mark included.
            await player.Chat("سلام بیژن، خوبی؟");
            await player.Until(() =>
                screen.myTeamManager.messagesData.Exists(row => row.msg == "سلام بیژن، خوبی؟")
            );
            // The coins spent rise into the wallet's counter as they fade.
            await player.Until(() => !player.Sees("-300"), 8);
            await player.ShotAtRest("team-chat");
            // Checked a second time after the chat: the team was charged for once, and talking
            // costs nothing.
            Assert.Equal(coins - 300, world.Server.Profile(userId).Coins);
        });
    }

    /// <summary>
    /// The scripts interlock like this: anna founds the team, bijan finds it, joins and says
    /// "Salam!", anna answers "Welcome!", bijan leaves, anna makes the team private, bijan asks to
    /// come back, anna accepts and later kicks, and bijan founds a team of their own.
    /// </summary>
    [Fact]
    public async Task Two_players_meet_in_a_team_talk_ask_to_rejoin_and_part()
    {
        await using var world = await World.Start();
        await Task.WhenAll(
            world.Launch(
                async player =>
                {
                    await player.StartAsRegular(world, TeamSteps.TeamReady);
                    var screen = await player.OpenTeamTab();
                    await player.Click("Lets Go");
                    await player.Found(screen, "Star Gazers");
                    var chat = screen.myTeamManager;
                    // The count includes the player, so 2 means that the guest has joined.
                    await player.Until(() => chat.membersCount == 2, Waiting);
                    await player.Until(() => chat.messagesData.Exists(row => row.msg == "Salam!"), Waiting);
                    // This line is the guest's cue to leave: the other script waits for it before
                    // it opens the team's card.
                    await player.Chat("Welcome!");
                    await player.Until(() => chat.messagesData.Exists(row => row.msg == "Welcome!"));
                    // Soon the guest leaves, so this one does not wait for the room to settle.
                    await player.Wait(0.5);
                    await player.Shot("team-chat-two");

                    // Once the guest has left, the team goes private, and the guest asks to come back.
                    await player.Until(() => chat.membersCount == 1, Waiting);
                    await player.Click("TeamHeader");
                    await player.UntilSees("TeamInfo");
                    await player.ShotAtRest("team-info-leader");
                    await player.Click("Edit");
                    await player.UntilSees("EditTeam");
                    await player.Click("TeamType");
                    await player.ShotAtRest("team-edit");
                    await player.Click("Save");
                    // A private team has the received requests in the first place, where a public
                    // one has the sent invitations, so the first page tells that the saved change
                    // has reached the strip.
                    await player.Until(() =>
                        screen.selectedTab == TeamManager.TabType.MyTeam
                        && screen.selectedPages[0].tabType == TeamManager.TabType.RecievedRequest
                    );
                    await player.UntilTabsRead(
                        screen,
                        TeamManager.TabType.RecievedRequest,
                        TeamManager.TabType.MyTeam,
                        TeamManager.TabType.Members
                    );
                    // Saving leads back to the team's card, which would still cover the tabs that
                    // are clicked next.
                    await player.Press(Key.Escape);
                    await player.Until(() => !player.Sees("TeamInfo"));

                    var requests = screen.myTeamManager.recievedRequestManager;
                    // The dot tells that the guest's request has arrived; opening the page before
                    // it could show an empty list.
                    await player.Until(() => requests.notifGo.Active, Waiting);
                    await player.OpenTeamPage(screen, TeamManager.TabType.RecievedRequest);
                    await player.Until(() => player.CanClick("Accept"));
                    await player.ShotAtRest("team-requests");
                    await player.Click("Accept");
                    await player.Until(() => chat.membersCount == 2, Waiting);

                    await player.OpenTeamPage(screen, TeamManager.TabType.Members);
                    // The list holds the leader's own row too, hence two. The Single below relies
                    // on this: with the guest's row not yet there it would throw.
                    await player.Until(() => player.All<TeamMemberItem>().Count() == 2);
                    await player.ShotAtRest("team-members");
                    var guest = player
                        .All<TeamMemberItem>()
                        .Single(row => row.userId != player.Profile.UserId);
                    await player.Click(guest.openInfoBtn);
                    await player.UntilSees("MemberInfo");
                    await player.ShotAtRest("team-member-info");
                    await player.Click("Kick");
                    await player.Click("Yes");
                    // The mark shows as the card goes, once the question has gone.
                    await player.UntilSees("KickedMark", Waiting);
                    await player.Until(() => !player.Sees<Dialog>());
                    await player.Shot("team-member-kicked");
                    // The kick is complete when the card has closed and the leader's row is the
                    // one left.
                    await player.Until(
                        () => !player.Sees("MemberInfo") && player.All<TeamMemberItem>().Count() == 1,
                        Waiting
                    );
                },
                device: "anna"
            ),
            world.Launch(
                async player =>
                {
                    await player.StartAsRegular(world, TeamSteps.TeamReady);
                    // Asks the server's store, since this client learns nothing of the team before
                    // it searches. The title typed as "Star Gazers" is stored without its space.
                    await player.Until(
                        () => world.Server.Get<TeamStore>().All().Exists(team => team.Title == "StarGazers"),
                        Waiting
                    );
                    var screen = await player.OpenTeamTab();
                    await player.Click("Lets Go");
                    await player.OpenTeamPage(screen, TeamManager.TabType.Explore);
                    // Lower case and a space, unlike the stored title, must still find the team.
                    await player.Fill("TeamSearchField", "star gazers");
                    await player.Click("Search");
                    await player.Until(() => screen.exploreTeamsManager.teamItemResult.ActiveInTree);
                    await player.ShotAtRest("team-search");
                    // On a public team's row states[0] opens the card, from which the player
                    // joins. On a private team's row, further down, states[1] is clicked instead
                    // and sends a request at once.
                    await player.Click(screen.exploreTeamsManager.teamItemResult.states[0]);
                    await player.UntilSees("TeamInfo");
                    await player.ShotAtRest("team-info-outsider");
                    await player.JoinShownTeam(screen);
                    var chat = screen.myTeamManager;
                    await player.Chat("Salam!");
                    // Leaving before this line arrives would break the leader's script, which
                    // still has to see two members and answer the greeting.
                    await player.Until(() => chat.messagesData.Exists(row => row.msg == "Welcome!"), Waiting);

                    await player.Click("TeamHeader");
                    await player.UntilSees("TeamInfo");
                    await player.Click("Leave");
                    await player.Click("Yes");
                    await player.Until(() =>
                        screen.selectedTab == TeamManager.TabType.CreateTeam && !player.Sees("TeamInfo")
                    );

                    // The request needs a private team. A search made before the leader's change
                    // is stored would still find a public one, whose row leads to joining.
                    await player.Until(
                        () =>
                            world
                                .Server.Get<TeamStore>()
                                .All()
                                .Exists(team => team.Title == "StarGazers" && !team.Public),
                        Waiting
                    );
                    await player.OpenTeamPage(screen, TeamManager.TabType.Explore);
                    await player.Fill("TeamSearchField", "StarGazers");
                    await player.Click("Search");
                    await player.Until(() => screen.exploreTeamsManager.teamItemResult.ActiveInTree);
                    await player.Click(screen.exploreTeamsManager.teamItemResult.states[1]);
                    await player.UntilSees("Request is sent!");
                    // The leader accepts in the other script after several steps and pictures, so
                    // the default patience could be too short.
                    await player.UntilSees("Your team request is accepted!", Waiting);
                    await player.Click("Lets Go");
                    await player.Until(() =>
                        screen.selectedTab == TeamManager.TabType.MyTeam && !OverlayCanvas.IsLoading
                    );
                    // A plain member gets Explore in the first place, where the leader has the
                    // requests or the sent invitations.
                    await player.UntilTabsRead(
                        screen,
                        TeamManager.TabType.Explore,
                        TeamManager.TabType.MyTeam,
                        TeamManager.TabType.Members
                    );

                    // Removed by the leader while the team's page is open.
                    await player.Until(() => screen.selectedTab == TeamManager.TabType.CreateTeam, Waiting);
                    Assert.Equal(TeamManager.TabType.Explore, screen.selectedPages[0].tabType);
                    // A second team shows whether the room's list starts afresh: this client's
                    // chat has just held the lines of the first one.
                    await player.Found(screen, "Moon Riders");
                    await player.Until(() => !screen.myTeamManager.loadingGo.Active);
                    await player.Chat("Hi moon");
                    await player.Until(() =>
                        screen.myTeamManager.messagesData.Exists(row => row.msg == "Hi moon")
                    );
                    // Checked after "Hi moon" has arrived, when the new room's lines are surely in
                    // the list, so that an empty list cannot pass the test by itself.
                    Assert.DoesNotContain(screen.myTeamManager.messagesData, row => row.msg == "Welcome!");
                },
                device: "bijan"
            )
        );
    }

    /// <summary>
    /// Covers the refusals that the player meets as toasts, one that comes as a dialog, and the
    /// chat's length limit. No second client runs, so the team that takes the player in is run from
    /// the server's side.
    /// </summary>
    [Fact]
    public async Task Names_and_lines_that_would_send_nothing_fit_are_refused_and_a_regulars_private_team_takes_one_in()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, TeamSteps.TeamReady);
            var userId = player.Profile.UserId;
            var coins = world.Server.Profile(userId).Coins;
            var screen = await player.OpenTeamTab();
            await player.Click("Lets Go");

            await player.OpenTeamPage(screen, TeamManager.TabType.Explore);
            // The server reads a keyword without its spaces and half-spaces, so they do not make it long enough.
            foreach (var keyword in new[] { "ab", " a b ", "a\u200Cb" })
            {
                // Each of the three keywords comes down to two characters, one short of the
                // minimum of 3.
                await player.Fill("TeamSearchField", keyword);
                await player.Click("Search");
                // The phrase is a template in the player's language, in which # holds the place of
                // the number.
                await player.UntilSees(
                    Localize.Get("Team name at least must be have # characters").Replace("#", "3")
                );
                // A refused search must not open the results, not even empty ones.
                Assert.False(screen.exploreTeamsManager.searchResContainer.Active);
                await player.Until(() => !player.Sees("Toast"), 8);
            }

            await player.OpenTeamPage(screen, TeamManager.TabType.CreateTeam);
            var tooShort = Localize
                .Get("Your team name at least must be have # characters")
                .Replace("#", "3");
            // Three spaces, or a listed word with a dot, would be sent without them.
            foreach (
                var (name, toast) in new[]
                {
                    ("ab", tooShort),
                    ("   ", tooShort),
                    (Rot13("ovgpu") + ".", Localize.Get("Please select an appropriate name")),
                }
            )
            {
                await player.Fill("TeamNameField", name);
                await player.Click("Create");
                await player.UntilSees(toast);
                // The next refusal must be a toast of its own, so this one is let go first.
                await player.Until(() => !player.Sees("Toast"), 8);
            }
            // Long enough and without a listed word, this name passes the checks above. A team of
            // the same name turns up in the search below.
            await player.Fill("TeamNameField", "Night Owls");
            await player.Click("Create");
            // The server's refusal, in the player's language.
            await player.UntilSees<Dialog>();
            await player.Click("OK");
            // The player stays on the create page and keeps the coins: a refused team costs
            // nothing.
            Assert.Equal(TeamManager.TabType.CreateTeam, screen.selectedTab);
            Assert.Equal(coins, world.Server.Profile(userId).Coins);

            await player.OpenTeamPage(screen, TeamManager.TabType.Explore);
            await player.Fill("TeamSearchField", "night owls");
            await player.Click("Search");
            await player.Until(() => screen.exploreTeamsManager.teamItemResult.ActiveInTree);
            await player.Click(screen.exploreTeamsManager.teamItemResult.states[1]);
            await player.UntilSees("Request is sent!");
            // The row changes state once the request is sent: states[2] takes over from the button
            // in states[1].
            await player.Until(() => screen.exploreTeamsManager.teamItemResult.states[2].Active);
            await player.UntilSees("Your team request is accepted!", 20);
            await player.ShotAtRest("team-request-accepted");
            await player.Click("Lets Go");
            await player.Until(() =>
                screen.selectedTab == TeamManager.TabType.MyTeam && !OverlayCanvas.IsLoading
            );
            var chat = screen.myTeamManager;
            await player.Until(() => !chat.loadingGo.Active);
            // The count includes the player, so four others were in the team before.
            Assert.Equal(5, chat.membersCount);
            // Waits for a text by somebody else; the type is checked because the list also holds
            // info rows, which are not chat.
            await player.Until(
                () =>
                    chat.messagesData.Exists(row =>
                        row.messageType == MyTeamManager.TeamMessageType.Text && !row.isMyPlayer
                    ),
                20
            );
            await player.ShotAtRest("team-regular-greets");

            // Blank text should send nothing and has no visible answer to wait for, so the proof
            // comes from the packets counted below.
            await player.Chat("   ");
            // 20 letters and 11 spaces make 31 characters, one over the limit of 30, so trailing
            // spaces count towards the length.
            await player.Chat(new string('a', 20) + new string(' ', 11));
            await player.UntilSees("Your text characters are over than limit");
            // Exactly 30 characters, the longest line that still goes through.
            await player.Chat(new string('b', 30));
            await player.Until(() => chat.messagesData.Exists(row => row.msg == new string('b', 30)));
            // Looks at the room's packets and not at the rows on screen, and after the last line
            // has arrived: had the blank or the long line been sent, it would be among them.
            var mine = chat.teamRoomPackets.Where(packet =>
                packet.type == TeamRoomMessageType.Text
                && packet.GetMessage<TeamRoomMessage.TextMessage>()?.sender == userId
            );
            Assert.Equal(
                [new string('b', 30)],
                mine.Select(packet => packet.GetMessage<TeamRoomMessage.TextMessage>()!.text)
            );
        });
    }

    /// <summary>
    /// Takes the server away twice, before the team tab opens and while the room is open, and holds
    /// back the room's answer once in between.
    /// </summary>
    [Fact]
    public async Task The_room_cover_follows_the_server_and_a_tab_opened_without_it_offers_to_try_again()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, TeamSteps.TeamReady);
            await world.StopServer();
            // Clicked directly, because OpenTeamTab waits for the team screen, and without a
            // server the tab shows "Try again" instead.
            await player.Click(MenuManager.Instance.BottomItems[(int)MenuManager.PanelType.Profile]);
            await player.UntilSees("Try again");
            await player.ShotAtRest("team-try-again");
            await world.StartServer();
            await player.Click("Try again");
            var screen = await player.UntilSees<TeamManager>();
            // The same wait that OpenTeamTab ends with, for a player without a team.
            await player.Until(() => screen.introTeam.introGo.Active && !OverlayCanvas.IsLoading);

            await player.Click("Lets Go");
            // The room is slow to answer, so the chat stays covered meanwhile.
            var release = world.Link().HoldReplyTo("/ws/teams/");
            // The reply is held before the team is founded, since founding is what opens the room.
            // Found can still return, as it waits for the tab and not for the room's cover.
            await player.Found(screen, "Lamp Lighters");
            var chat = screen.myTeamManager;
            await player.UntilSees("Connecting…");
            await player.ShotAtRest("team-connecting");
            Assert.True(chat.loadingGo.Active);
            release();
            await player.Until(() => !chat.loadingGo.Active);
            await player.Chat("one");
            await player.Until(() => chat.messagesData.Exists(row => row.msg == "one"));

            await world.StopServer();
            await player.UntilSees("Disconnected from team room");
            await player.Click("Chat");
            // Gives the keyboard prompt a few frames to open; checked at once, its absence would
            // prove nothing.
            await player.Frames(5);
            Assert.False(player.Sees("OK"));
            await player.ShotAtRest("team-room-gone");

            await world.StartServer();
            // Nothing is clicked to reconnect: the client has to find the server again by itself,
            // and gets up to 60 seconds for it.
            await player.Until(() => !chat.loadingGo.Active, 60);
            await player.Chat("two");
            await player.Until(() => chat.messagesData.Exists(row => row.msg == "two"));
            // An exact comparison, so a line that is lost, doubled or out of order after
            // reconnecting fails. The second one, after a change of tabs, checks that coming back
            // to the room does not load its lines twice.
            Assert.Equal(["one", "two"], Texts(chat));
            await player.OpenTeamPage(screen, TeamManager.TabType.Members);
            await player.OpenTeamPage(screen, TeamManager.TabType.MyTeam);
            Assert.Equal(["one", "two"], Texts(chat));
        });

        // Leaves out the info rows, whose number would otherwise disturb the exact comparison.
        static string[] Texts(MyTeamManager chat) =>
            [
                .. chat
                    .messagesData.Where(row => row.messageType == MyTeamManager.TeamMessageType.Text)
                    .Select(row => row.msg),
            ];
    }

    /// <summary>
    /// The leader is the one client here. The invited player and the one who asks to join are the
    /// server's own, so their answers come in their own time and are waited for.
    /// </summary>
    [Fact]
    public async Task A_leader_alone_invites_a_free_regular_and_answers_a_regulars_request()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world, TeamSteps.TeamReady);
            var screen = await player.OpenTeamTab();
            await player.Click("Lets Go");
            await player.Found(screen, "Open Door");
            var chat = screen.myTeamManager;

            await player.OpenTeamPage(screen, TeamManager.TabType.SentInvitations);
            // Searching for one's own name has a refusal of its own, apart from that for an
            // unknown name below.
            await player.Fill("PlayerSearchField", player.Profile.InternalProfile!.Name!);
            await player.Click("Search");
            await player.UntilSees("You really want to invite yourself? :D");
            await player.Fill("PlayerSearchField", "Nobody Here At All");
            await player.Click("Search");
            await player.UntilSees("No user found");
            await player.ShotAtRest("team-invite-no-user");
            await player.Fill("PlayerSearchField", "granny pari");
            await player.Click("Search");
            await player.Until(() => screen.sentInvitesManager.memberItemResult.ActiveInTree);
            await player.ShotAtRest("team-invite-search");
            await player.Click("Invite");
            // After an invitation the search result closes, and the list of sent invitations under
            // it holds one row.
            await player.Until(() =>
                !screen.sentInvitesManager.searchResContainer.Active
                && player.All<TeamMemberItem>().Count() == 1
            );
            await player.ShotAtRest("team-invites-sent");
            // Nobody clicks to accept: the invited regular does so within these 20 seconds, which
            // makes two members.
            await player.Until(() => chat.membersCount == 2, 20);
            await player.OpenTeamPage(screen, TeamManager.TabType.MyTeam);
            await player.Until(() =>
                chat.messagesData.Exists(row => row.messageType == MyTeamManager.TeamMessageType.Info)
            );

            // Private, the team draws a regular's request now and then.
            await player.Click("TeamHeader");
            await player.Click("Edit");
            await player.Click("TeamType");
            await player.Click("Save");
            // The first page turning into the requests shows that the team is private now, without
            // which nobody would have to ask.
            await player.Until(() => screen.selectedPages[0].tabType == TeamManager.TabType.RecievedRequest);
            await player.Press(Key.Escape);
            // When a request comes is up to the server, hence the long limit.
            await player.Until(() => screen.myTeamManager.recievedRequestManager.notifGo.Active, Waiting);
            await player.OpenTeamPage(screen, TeamManager.TabType.RecievedRequest);
            await player.Click("Accept");
            // The leader, the invited regular and the one just accepted.
            await player.Until(() => chat.membersCount == 3, 20);
        });
    }

    /// <summary>
    /// Here both ends of an invitation are real clients: anna searches by name and invites, while
    /// bijan waits for the dot and accepts.
    /// </summary>
    [Fact]
    public async Task A_leader_invites_a_player_by_name_who_sees_the_dot_and_accepts()
    {
        await using var world = await World.Start();
        await Task.WhenAll(
            world.Launch(
                async player =>
                {
                    await player.StartAsRegular(world, TeamSteps.TeamReady);
                    var screen = await player.OpenTeamTab();
                    await player.Click("Lets Go");
                    await player.Found(screen, "Rose Garden");
                    // The guest's account is made by the other script, at its own pace. A search
                    // before that would end in "No user found".
                    await player.Until(
                        () => world.Server.Get<Players>().FindIdByName("Guest Rose") is not null,
                        Waiting
                    );
                    await player.OpenTeamPage(screen, TeamManager.TabType.SentInvitations);
                    await player.Fill("PlayerSearchField", "Guest Rose");
                    await player.Click("Search");
                    await player.Until(() => screen.sentInvitesManager.memberItemResult.ActiveInTree);
                    await player.Click("Invite");
                    await player.Until(() => player.All<TeamMemberItem>().Count() == 1);
                    await player.OpenTeamPage(screen, TeamManager.TabType.MyTeam);
                    // The second member is the guest, who accepts in the other script.
                    await player.Until(() => screen.myTeamManager.membersCount == 2, Waiting);
                },
                device: "anna"
            ),
            world.Launch(
                async player =>
                {
                    // StartAsRegular takes one arranging step, so the level and coins of TeamReady
                    // and the name that the leader looks for are set together.
                    await player.StartAsRegular(
                        world,
                        profile =>
                        {
                            TeamSteps.TeamReady(profile);
                            profile.InternalProfile!.Name = "Guest Rose";
                        }
                    );
                    var screen = await player.OpenTeamTab();
                    await player.Click("Lets Go");
                    var invites = screen.recievedInvitesManager;
                    // The dot must appear while the player stays on another page, without the list
                    // being opened or reloaded.
                    await player.Until(() => invites.notifGo.Active, Waiting);
                    await player.ShotAtRest("team-invitation-dot");
                    await player.OpenTeamPage(screen, TeamManager.TabType.RecievedInvitations);
                    await player.Until(() => player.All<TeamInviteItem>().Count() == 1);
                    // Opening the page counts as having seen the invitation, so the dot is gone
                    // although nothing has been answered yet.
                    Assert.False(invites.notifGo.Active);
                    await player.ShotAtRest("team-invitations");
                    await player.Click("AcceptInvite");
                    await player.Until(() =>
                        screen.selectedTab == TeamManager.TabType.MyTeam && !OverlayCanvas.IsLoading
                    );
                    // The leader typed "Rose Garden"; a team's title loses its space, while a
                    // player's name such as "Guest Rose" keeps it.
                    Assert.Equal("RoseGarden", screen.GetCurrentTeam()?.Title);
                },
                device: "bijan"
            )
        );
    }

    /// <summary>
    /// Shifts each letter by 13 places round the alphabet, so applying it twice gives the text
    /// back: 'a' is 0 and becomes 13, 'n', and 'n' is 13 and becomes 26 % 26 = 0, 'a'. It holds for
    /// lower-case a to z alone, which is why the caller adds the dot afterwards.
    /// </summary>
    private static string Rot13(string text) =>
        string.Concat(text.Select(letter => (char)('a' + (letter - 'a' + 13) % 26)));

    /// <summary>
    /// Seconds allowed for what another player or one of the server's regulars has to do first. It
    /// must outlast the slowest stretch of the other script, pictures included; a player's own
    /// clicks get by with the default patience.
    /// </summary>
    private const double Waiting = 240;
}
