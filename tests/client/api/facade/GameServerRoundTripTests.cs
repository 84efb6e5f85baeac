/*
 * Runs the game's client through whole features against a local server started for each test, and
 * compares what the client holds with what the server holds. Each test hands a script to
 * InSession, which starts the world, launches the game and initialises the API before the script
 * runs. Scripts change the server directly through world.Server, act through the client, and wait
 * with player.Until where the server answers by a push.
 */
using Api;
using Api.Models;
using Tavorin.LocalServer;

namespace Tavorin.Client.Tests;

/// <summary>The real client against the real server, so that the two cannot disagree on a path or a shape.</summary>
public class GameServerRoundTripTests
{
    [Fact]
    public Task A_new_player_starts_a_session_and_reads_all_that_is_published() =>
        InSession(
            async (_, _, api) =>
            {
                // The name is changed before the reload and the public lookup below, as both must
                // show it.
                await api.ChangeName("Round Trip");
                await api.UpdateFcmToken("push token");
                await api.ReloadInternalProfile();
                var top = await api.GetLeaderboard();
                var profiles = await api.GetPublicProfiles(top.items.Select(row => row.userId));
                var position = await api.GetUserLeaderboardPosition();
                var boards = QuorvelClient.Instance.Leaderboard;
                var around = await boards.GetAroundAsync(
                    "global",
                    position.userId,
                    1,
                    TimeSpan.Zero,
                    false,
                    0
                );
                var me = await QuorvelClient.Instance.UserManager.GetPublicProfileAsync(
                    position.userId,
                    TimeSpan.Zero
                );

                Assert.Equal(
                    ("Round Trip", "Round Trip"),
                    (api.BingoProfile.InternalProfile!.Name, me!.Name)
                );
                // Profiles must come back in the order of the ids asked for, since each trophy
                // count is compared with the score in the same place.
                Assert.Equal(
                    top.items.Select(row => row.score),
                    profiles.Select(profile => profile.MetaData.Trophies)
                );
                // The new player ranks last, so the rank equals the number of entries, and the
                // player is also the final row of the rows around.
                Assert.Equal(position.rank, await boards.GetCountAsync("global", TimeSpan.Zero, null, null));
                Assert.Equal(position.userId, around.items[^1].userId);
                Assert.Equal(
                    ("newbie", 3),
                    (api.Catalog.tables[0].id, RemoteSettingsData.Instance!.newbieLevel)
                );
                Assert.NotEmpty(api.News!);
                Assert.NotEmpty((await api.LoadFaq("basicPageEnglish")).ToObject<PageData>()!.items);
            }
        );

    [Fact]
    public Task Every_claim_and_purchase_reaches_the_local_profile() =>
        InSession(
            async (world, _, api) =>
            {
                var me = api.BingoProfile.UserId;
                // This changes the profile on the server only. Unlike Online.Arrange, it does not
                // reload the client's copy.
                world.Server.Change(
                    me,
                    profile =>
                        (profile.Trophies, profile.Level, profile.Stars, profile.ReferredCount) = (
                            40,
                            2,
                            1,
                            1
                        )
                );
                world.Server.SendPrize(me, new PrizeItem { type = ItemType.Keys, amount = 1 });
                api.InitIap();
                // The order matters: the avatar is bought before it is equipped, and equipped
                // before it is taken off. The operations are delegates, so the catalog and the
                // inbox are read only when their turn comes. The last one needs exactly one
                // waiting prize, the one sent above.
                Func<Task>[] operations =
                [
                    () => api.UpdateTutorialStep(1),
                    () => api.ClaimFreeReward("tutorial"),
                    api.ClaimChest,
                    api.ClaimLuckyPassPrize,
                    api.ClaimLevelUpPrize,
                    api.ClaimStoryItem,
                    api.ClaimWheelOfFortune,
                    api.ClaimVideoAdReward,
                    api.ClaimReferredReward,
                    () => api.UseGiftCode("tavorin"),
                    () => api.UseReferralCode("SIM001"),
                    () => api.BuyCoinPackage("coins_bag"),
                    () => api.BuyBooster("battery_single"),
                    () => api.BuyChest("copper"),
                    () => api.ConvertCurrency(api.Catalog.currencies[0]),
                    () => api.BuyInventoryItem("avatar_boy_02"),
                    () => api.EquipInventoryItem("avatar_boy_02"),
                    () => api.UnEquipInventoryItem("avatar_boy_02"),
                    async () => await api.ClaimInboxPrize(Assert.Single(await api.LoadInboxPrizes()).Id),
                ];

                foreach (var operation in operations)
                {
                    // The version is read from the server anew for each operation, so the check
                    // does not depend on how many ran before.
                    var before = world.Server.Profile(me).DataVersion;
                    await operation();
                    // An operation must raise the server's version by exactly one, and the client
                    // must hold that same version and coin count without a reload here. From
                    // version 12, both sides must show 13; a stale client or a change saved twice
                    // would fail.
                    Assert.Equal(
                        (before + 1, world.Server.Profile(me).Coins),
                        (api.BingoProfile.DataVersion, api.BingoProfile.Coins)
                    );
                }
            }
        );

    [Fact]
    public Task The_inbox_announces_what_arrives_and_what_goes() =>
        InSession(
            async (world, player, api) =>
            {
                var (me, inbox) = (api.BingoProfile.UserId, world.Server.Get<Inbox>());
                // These start as null, so a wait below cannot pass before its callback has run.
                long? prizeId = null,
                    newId = null,
                    deletedId = null;
                api.OnInboxPrizeReceived = id => prizeId = id;
                api.InboxMessageHandler.OnMessageReceive = id => newId = id;
                api.InboxMessageHandler.OnMessageDelete = id => deletedId = id;
                // Nothing is sent until the hub counts the player as online, because the test
                // relies on the pushes reaching an open connection.
                await player.Until(() => world.Server.Get<PushHub>().IsOnline(me));

                var sentPrize = world.Server.SendPrize(me);
                var sent = inbox.SendMessage(
                    me,
                    InboxMessageType.Text,
                    new InboxMessageData.TextData { title = "Hello" }
                );
                // The prize and the message may arrive in either order, so the wait asks for both.
                await player.Until(() => prizeId == sentPrize && newId == sent);
                var message = Assert.Single(await api.InboxMessageHandler.Messages.Get());
                Assert.Equal("Hello", message.ParseData<InboxMessageData.TextData>()!.title);

                inbox.DeleteMessage(me, sent);
                await player.Until(() => deletedId == sent);
                Assert.Empty(await api.InboxMessageHandler.Messages.Get());
            }
        );

    [Fact]
    public Task Events_challenges_and_leagues_are_read_and_claimed() =>
        InSession(
            async (world, _, api) =>
            {
                var (me, play) = (api.BingoProfile.UserId, world.Server.Get<EventPlay>());
                var live = (await api.LoadActiveGameEvents())[0];
                var challenge = (await api.LoadActiveChallengeEvents())[0];
                var league = (await api.LoadActiveLeagueEvents())[0];
                play.Join(me, league.Id);
                // The challenge gets two matches, this one with nothing scored and then the large
                // one in the loop below.
                play.Record(me, challenge.Id, new MatchTally(0, 0, 0, 0, []));
                // Every round gets the same large tally, with 900 copies of the pair (1, 60),
                // which must put the player at rank 1 in the live event.
                foreach (var round in new[] { live, challenge, league })
                    play.Record(
                        me,
                        round.Id,
                        new MatchTally(9000, 9000, 9000, 0, [.. Enumerable.Repeat((1, 60), 900)])
                    );

                Assert.Equal(
                    me,
                    (await api.GetGameEventLeaderboard(live.Id, live.ScoreType)).items[0].userId
                );
                Assert.Equal(
                    1,
                    (await api.GetGameEventUserLeaderboardPosition(live.Id, live.ScoreType)).rank
                );
                // One match has been recorded for the live event, hence a streak of 1.
                Assert.Equal(1, (await api.GetUserEventData(live.Id)).currentStreak);
                await api.ClaimChallengePrize(challenge.Id);
                await api.ResetChallengeFails(challenge.Id);
                Assert.Equal(1, (await api.GetUserChallengeData(challenge.Id)).numberOfResets);

                // League prizes can be claimed only after the round has ended, so the clock moves
                // one minute past its end.
                world.Clock.SetUtcNow(league.EndTime.AddMinutes(1));
                // A round that has ended must still load as the joined one until its prizes are
                // claimed.
                Assert.True(api.CanClaimLeaguePrizes((await api.LoadCurrentJoinedLeagueEvent())!));
                Assert.True(api.WillGoToNextLeague(await api.GetLeagueLeaderboard(), league));
                await api.ClaimLeaguePrizes();
                // Claiming moves the player up to league 1 and clears the joined round.
                Assert.Equal((1, null), (api.BingoProfile.League, api.BingoProfile.LeagueId));
            }
        );

    [Fact]
    public Task The_browser_pages_take_a_payment_and_link_an_account() =>
        InSession(
            async (world, player, api) =>
            {
                var client = QuorvelClient.Instance;
                // The operation is already running when it is passed in, and it stays pending
                // while the page it opened is dealt with. It is awaited last, after the player has
                // come back, so that its failure also fails the test.
                async Task InBrowser(Task operation, Func<string, Task<string>> act)
                {
                    var opened = player.Platform.OpenedAddresses;
                    await player.Until(() => opened.Count > 0);
                    // Only the path and query of the opened address are kept, and they are put
                    // after the local server's own URL.
                    var address = world.Server.Url + opened[0].PathAndQuery;
                    // The list is shared by all calls, so it is emptied to let the next call wait
                    // for its own page and find it at index 0.
                    opened.Clear();
                    // The clock is held while the page is worked, so game time does not run on
                    // during the real HTTP requests.
                    await world.WithClockHeld(() => act(address));
                    await player.ComeBack();
                    await operation;
                }

                client.Purchases.InitWithQuorvelPayment();
                await InBrowser(api.BuyCoinPackage("coins_pouch"), TestBrowser.Pay);
                // This is the whole balance after the purchase, not the size of the package.
                Assert.Equal(1200, api.BingoProfile.Coins);
                Assert.True(Assert.Single(await client.Payments.GetSupportedGateways()).isDefault);

                // The task is kept because its result is needed later. Awaiting it again returns
                // the same payment and buys nothing more.
                var buying = client.Payments.PurchaseItem("coins_bag");
                await InBrowser(buying, TestBrowser.Pay);
                Assert.Equal("coins_bag", (await client.Payments.LoadPayment((await buying).Id)).Sku);
                // This purchase went through Payments and not through api.BuyCoinPackage, so its
                // receipt verifies but is not yet consumed.
                Assert.False(
                    (await client.Purchases.VerifyAsync((await buying).ToPurchaseReceipt())).consumed
                );

                await InBrowser(
                    client.Authentication.LinkGoogleAsync(),
                    url => TestBrowser.SignIn(url, "nima")
                );
                // Logging out between linking and signing in makes the next step find the account
                // by its link alone.
                client.Authentication.Logout(false);
                await InBrowser(
                    client.Authentication.LoginWithGoogleAsync(null, true),
                    url => TestBrowser.SignIn(url, "nima")
                );
                // The game's profile still carries the id from before the logout, so equality
                // shows that the same sign-in name led back to the same account. Unlinking comes
                // last because the login needed the link.
                Assert.Equal(api.BingoProfile.UserId, client.Authentication.UserId);
                Assert.True(await client.Authentication.UnlinkGoogleAsync());
            }
        );

    /// <summary>
    /// Works without Online.StartSession: it initialises the API itself and then reloads the
    /// catalog and the remote settings together before the script starts. The script takes its
    /// arguments as world, player, api, which differs from the order in Online.Play. The world is
    /// disposed once the launch ends, even when the script throws.
    /// </summary>
    private static async Task InSession(Func<World, Player, ZuvuvEzu, Task> script)
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            var api = ZuvuvEzu.Instance;
            await api.Initialize(() => Task.FromResult(true), "default", null);
            await Task.WhenAll(api.ReloadCatalog(), api.ReloadRemoteSettings());
            await script(world, player, api);
        });
    }
}
