using Bingo.View;

namespace Tavorin.Journeys.Tests;

/// <summary>The week's social day: the new player and a friend, each on a device of their own, on one server.</summary>
public static class WeekFriends
{
    private const string Bijan = "Bijan";

    /// <summary>
    /// A friend met on the same server: befriended by name, played with, and whose code is entered once; then a
    /// team that both join, and where each sees the other's line arrive.
    /// </summary>
    public static async Task Meet(World world, string language)
    {
        var bijan = new TaskCompletionSource<string>();
        var codeUsed = new TaskCompletionSource();
        var bijanJoined = new TaskCompletionSource();
        var founder = TeamSteps.TeamPlayer(world, "Leila");
        await TeamSteps.FoundBy(world, founder, "Tea House");

        var newcomer = WeekDays.Play(
            world,
            async player =>
            {
                await player.StartAgain();
                // The menu promotes what runs now; the player has come to meet a friend.
                await player.PassOverPromotion(world);
                var code = await bijan.Task;
                await player.OpenFriends();
                await player.AddFriend(Bijan.ToLowerInvariant(), Bijan);
                await player.Press(Key.Escape);
                await player.Click("Invite");
                await player.Click("Play with friends");
                await player.StartFriendly("normal");
                await player.UntilSees("2/2", seconds: 60);
                await player.PlayOut();
                Assert.Null(await player.SettleArrival(world));

                var coins = world.Server.Profile(player.Profile.UserId).Coins;
                await player.OpenReferral();
                await player.EnterCode(code);
                await player.Answer(Localize.Get("Your friend referral code is set"), "Claim Gift");
                codeUsed.SetResult();
                await player.Until(() => !player.Sees<ReferralInfo>());
                var held = await player.UntilWalletMatches(world);
                Assert.Equal((coins + 150, true), (held.Coins, held.UsedReferral));
                await player.OpenReferral();
                Assert.False(player.Sees("SendCode"));
                await player.Press(Key.Escape);
                await player.Until(() => !player.Sees<ReferralInfo>());

                var chat = await JoinTeaHouse(player);
                // Once the friend is in the room too, the greeting reaches them as it is written.
                await bijanJoined.Task;
                await player.Until(() => chat.membersCount == 3, seconds: 60);
                await player.Chat("Salam!");
                await player.Until(() =>
                    chat.messagesData.Exists(row => row.msg == "Salam!" && row.isMyPlayer)
                );
                await player.Until(
                    () => chat.messagesData.Exists(row => row.msg == "Welcome!" && !row.isMyPlayer),
                    seconds: 60
                );
                await player.ShotAtRest("week-team-chat");
                await player.Click("Home tab");
            },
            language
        );
        var friend = WeekDays.Play(
            world,
            async player =>
            {
                await player.StartAsRegular(
                    world,
                    profile =>
                    {
                        profile.InternalProfile!.Name = Bijan;
                        // Bijan has played long enough for teams, and has no level's prize waiting.
                        profile.Level = Math.Max(profile.Level, world.Server.Content.Settings.teamMinLevel);
                        profile.LevelUpPrize!.minLevel = profile.Level + 1;
                    }
                );
                bijan.SetResult(player.Profile.UserId);
                await player.Until(() => player.FriendsBadge() == 1, seconds: 90);
                await player.OpenFriends();
                await player.Click("Accept");
                await player.ChooseFriendly("normal");
                await player.PlayOut();
                await player.SettleArrival(world);
                await player.OpenReferral();
                await codeUsed.Task;
                await player.Until(() => player.CanClick("ClaimStep"), seconds: 30);
                await player.Click("ClaimStep");
                await player.Until(() => !OverlayCanvas.IsLoading);
                Assert.Equal(1, world.Server.Profile(player.Profile.UserId).ReferralClaims);
                await player.Press(Key.Escape);
                await player.Until(() => !player.Sees<ReferralInfo>());

                var chat = await JoinTeaHouse(player);
                bijanJoined.SetResult();
                await player.Until(
                    () => chat.messagesData.Exists(row => row.msg == "Salam!" && !row.isMyPlayer),
                    seconds: 60
                );
                await player.Chat("Welcome!");
                await player.Until(() =>
                    chat.messagesData.Exists(row => row.msg == "Welcome!" && row.isMyPlayer)
                );
                await player.Click("Home tab");
            },
            language,
            device: "bijan"
        );
        await Task.WhenAll(newcomer, friend);
    }

    /// <summary>Finds the Tea House from the Team tab, joins it, and waits for its room.</summary>
    private static async Task<MyTeamManager> JoinTeaHouse(Player player)
    {
        var screen = await player.OpenTeamTab();
        await player.Click("Lets Go");
        await player.FindTeam(screen, "tea house");
        await player.Click(screen.exploreTeamsManager.teamItemResult.states[0]);
        await player.UntilSees("TeamInfo");
        await player.JoinShownTeam(screen);
        return screen.myTeamManager;
    }
}
