/*
 * Exercises start-up, session renewal and data reloads through the ZuvuvEzu facade. Some tests run
 * against a started server whose services and database they can reach. Others run against a
 * scripted peer, where a test sets the answer for a path, calls the facade and then looks at what
 * changed. State is read back through the ZuvuvEzu and RemoteSettingsData singletons, so an answer
 * has to be set before the call that fetches it. Refused calls are checked by their error name.
 */
namespace Tavorin.Client.Tests;

public class SessionTests
{
    [Fact]
    public async Task A_new_device_is_asked_to_sign_up_once_and_keeps_its_account()
    {
        await using var world = await World.Start();

        // Both launches use the same world, so the second one meets the account that the first one
        // left behind. The user id is returned because it is what the two launches are compared
        // by.
        var first = await world.Launch(async player =>
        {
            List<string> statuses = [];
            await ZuvuvEzu.Instance.Initialize(() => Task.FromResult(true), "default", statuses.Add);

            // Comparing the full list means that a status which is missing, repeated or out of
            // order fails the test.
            Assert.Equal(
                ["Connecting", "Logging in", "Starting session", "Loading data", "Ready!"],
                statuses
            );
            Assert.NotEmpty(ZuvuvEzu.Instance.Catalog.tables);
            Assert.NotEmpty(RemoteSettingsData.Instance.tables);
            Assert.NotEmpty(ZuvuvEzu.Instance.News);
            return ZuvuvEzu.Instance.BingoProfile.UserId;
        });
        var second = await world.Launch(async player =>
        {
            // The callback throws, so a start-up that asked for sign-up again would run into the
            // exception. A null status listener must be accepted as well.
            await ZuvuvEzu.Instance.Initialize(
                () => throw new InvalidOperationException("Asked again"),
                "default",
                null
            );
            return ZuvuvEzu.Instance.BingoProfile.UserId;
        });

        Assert.Equal(first, second);
    }

    [Fact]
    public Task A_dead_session_logs_out_once_and_the_next_start_works() =>
        Online.Play(
            async (player, api, world) =>
            {
                await player.StartSession();
                var (logouts, prizes) = (0, 0);
                // The counters are attached after the session has started, so only what follows is
                // counted.
                api.OnLogout = () => logouts++;
                api.OnInboxPrizeReceived = _ => prizes++;

                // The client still holds its session while the server no longer knows it, which is
                // why the next call is refused as unauthorized.
                world.Server.Get<Database>().Execute($"DELETE FROM sessions");
                await Online.Refused("unauthorized", api.ReloadUserProfile);
                await player.StartSession();
                // The prize is sent only after the new session is up and gets a second to arrive.
                // A count of two would mean that one push was delivered twice.
                world.Server.SendPrize(api.BingoProfile.UserId);
                await player.Wait(1);

                Assert.Equal((1, 1), (logouts, prizes));
                Assert.NotEmpty(api.Catalog.tables);
            }
        );

    [Theory]
    [InlineData(ScriptedSession.CatalogPath)]
    [InlineData(ScriptedSession.SettingsPath)]
    public Task Start_up_depends_on_a_sync_only_until_a_copy_is_stored(string path) =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                peer.AnswerStartUp();
                // This must follow AnswerStartUp, because the later answer for a path is the one
                // in force. With no stored copy yet, the 503 reaches the caller.
                peer.Answer(path, "", status: 503);
                Assert.Equal(503, (await Assert.ThrowsAsync<ApiException>(player.StartSession)).StatusCode);

                // Restores the good answer for the path, so this start succeeds and leaves a
                // stored copy behind.
                peer.AnswerStartUp();
                await player.StartSession();

                // The sync now gets no answer at all, so the values 2 and 3 below can only come
                // from the copy stored by the previous start.
                peer.Hang(path);
                var api = await player.StartSession();
                Assert.Equal((2, 3), (api.Catalog.maxLeague, RemoteSettingsData.Instance.teamMinLevel));
            }
        );

    [Fact]
    public Task The_settings_record_holds_still_while_the_game_runs() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                Assert.Equal(3, RemoteSettingsData.Instance.teamMinLevel);
                peer.Answer(ScriptedSession.SettingsPath, """{"data":{"teamMinLevel":9}}""");

                await api.ReloadRemoteSettings();

                // The reload leaves the record behind Instance at 3, while a fresh
                // GetRemoteSetting lookup already gives 9. Code that reads Instance therefore sees
                // no change in the middle of a game.
                Assert.Equal(3, RemoteSettingsData.Instance.teamMinLevel);
                Assert.Equal(9, RemoteSettingsData.GetRemoteSetting("data")!.teamMinLevel);
            }
        );

    /// <summary>
    /// The held profile has version 5 and 50 coins. Versions 4 and 5 are not newer, so the coins
    /// stay at 50; 5,000,000,000 is newer, so they become 70. That version does not fit in a 32-bit
    /// integer, so versions must stay long.
    /// </summary>
    [Theory]
    [InlineData(4, 50)]
    [InlineData(5, 50)]
    [InlineData(5_000_000_000, 70)]
    public Task Only_a_newer_profile_is_merged_but_a_reload_always_replaces(long version, long coins) =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                var held = api.BingoProfile;
                api.SyncProfile(new BingoUserProfile { DataVersion = version, Coins = 70 });
                // The merge writes into the object already held, and the name survives although
                // the incoming profile carries no InternalProfile.
                Assert.Equal((coins, "Mina"), (held.Coins, held.InternalProfile!.Name));

                peer.Answer("/extension/general/profile", """{"DataVersion":1,"Coins":1}""");
                // Version 1 is older than the held one, yet the reload takes it. The old object
                // keeps its coins, which shows that a reload swaps the profile object and does not
                // write into it.
                await api.ReloadUserProfile();
                Assert.Equal((1, coins), (api.BingoProfile.Coins, held.Coins));
            }
        );

    [Fact]
    public Task An_empty_answer_fails_and_leaves_the_profile_alone() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                // The body null is valid JSON but yields no profile. The chest answer holds only a
                // profile, and its version 6 must not be merged when the call as a whole is
                // refused.
                peer.Answer("/extension/general/profile", "null");
                peer.Answer("/extension/general/buy-chest", """{"profile":{"DataVersion":6}}""");

                await Online.Refused("unknown-error", api.ReloadUserProfile);
                await Online.Refused("unknown-error", () => api.BuyChest("copper"));

                Assert.Equal(5, api.BingoProfile.DataVersion);
            }
        );

    [Fact]
    public Task Names_and_rankings_are_served_and_a_missing_player_breaks_no_list() =>
        Online.Play(
            async (player, api, world) =>
            {
                var me = api.BingoProfile.UserId;
                // A million trophies puts this player ahead of the others, which makes the
                // rankings checked below predictable.
                await world.Arrange(profile => profile.Trophies = 1_000_000);
                await api.ChangeName("Shirin");
                Assert.Equal(
                    ("Shirin", 1),
                    (api.BingoProfile.InternalProfile!.Name, api.BingoProfile.InternalProfile.NameChanges)
                );

                // The profile list keeps the requested order and fills in an unknown id with zero
                // trophies, whereas the team list further down leaves the unknown member out.
                var profiles = await api.GetPublicProfiles(["gone", me]);
                Assert.Equal(
                    [("gone", 0), (me, 1_000_000)],
                    profiles.Select(profile => (profile.Id, profile.MetaData!.Trophies))
                );
                var members = await api.TeamHandler.LoadUserProfiles([
                    new() { UserId = "gone" },
                    new() { UserId = me },
                ]);
                Assert.Equal("Shirin", Assert.Single(members).Name);

                var top = await api.GetLeaderboard();
                Assert.Equal((10, me), (top.items.Count, top.items[0].userId));
                Assert.Equal(1, (await api.GetUserLeaderboardPosition()).rank);
            }
        );

    [Fact]
    public Task Each_reload_fetches_its_document_again() =>
        Online.Play(
            async (player, api, world) =>
            {
                (api.News, api.PopUpNotices, api.BingoProfile.InternalProfile) = (null!, null!, null);

                // News, notices and the internal profile were set to null just before, so the
                // checks below pass only if the reloads filled them again. The catalog, settings
                // and token calls merely have to complete alongside.
                await Task.WhenAll(
                    api.ReloadNews(),
                    api.ReloadPopUpNotices(),
                    api.ReloadInternalProfile(),
                    api.ReloadCatalog(),
                    api.ReloadRemoteSettings(),
                    api.UpdateFcmToken("token")
                );

                Assert.NotEmpty(api.News);
                Assert.NotNull(api.PopUpNotices);
                Assert.Equal(api.BingoProfile.UserId, api.BingoProfile.InternalProfile!.Id);
            }
        );
}
