/*
 * Checks the client's services by the requests they send to a scripted peer and by what they make
 * of its answers. Most tests script answers by path, connect a client, call a service and then
 * count or compare the recorded requests, so a cached result shows up as a request that is
 * missing. Connecting again, or launching again in the same world, stands for a restart of the
 * game and shows which data outlives it. Later answers for a path replace earlier ones, and the
 * payment test relies on that to change a payment's state midway.
 */
namespace Tavorin.Client.Tests;

public class ServiceTests
{
    private const string Batch = "/api/users/profile/public/get-batch";
    /// <summary>
    /// Passed as the lifetime of cached results; the profile test also waits by it to reach the
    /// expiry.
    /// </summary>
    private static readonly TimeSpan Ttl = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Checks the exact method, path, query and body of many calls. Text from the caller must be
    /// escaped so that it stays one path segment or one query value: "a/b" becomes a%2Fb, and
    /// "u&amp;x=1" becomes u%26x%3D1 instead of adding a parameter.
    /// </summary>
    [Fact]
    public Task Ids_stay_one_segment_and_numbers_ignore_the_culture() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var client = await player.Connect();
                // This culture can write a minus sign other than the ASCII one, so a default score
                // of -5 reaches the query intact only if numbers are formatted without regard to
                // the culture.
                System.Globalization.CultureInfo.CurrentCulture = new("fa-IR");
                var (boards, about) = (
                    client.Leaderboard,
                    $"clientVersion={App.Version}&platform={QuorvelClient.Platform}"
                );
                (Func<Task> Call, string Expected)[] cases =
                [
                    (
                        () => boards.GetRangeAsync("global", 0, 100, Ttl),
                        "GET /api/leaderboard/global/range?offset=0&count=100&ascending=False"
                    ),
                    (
                        () => boards.GetAroundAsync("a/b", "u&x=1", 50, Ttl, true, -5),
                        "GET /api/leaderboard/a%2Fb/around?userId=u%26x%3D1&sideCount=50&ascending=True&defaultScore=-5"
                    ),
                    (
                        () => boards.GetPositionAsync("e", "me", Ttl),
                        "GET /api/leaderboard/e/position?userId=me&ascending=False&defaultScore=0"
                    ),
                    (
                        () => boards.GetCountAsync("e", Ttl),
                        "GET /api/leaderboard/e/count?minScore=&maxScore="
                    ),
                    (
                        () => client.UserManager.GetPublicProfileAsync("../private", Ttl),
                        "GET /api/users/profile/public/..%2Fprivate"
                    ),
                    (client.UserManager.LoadPrivateProfileAsync, "GET /api/users/profile/private"),
                    (
                        () => client.UserManager.UpdateFcmTokenAsync("t"),
                        "POST /api/users/update-fcm-token \"t\""
                    ),
                    (client.Notices.GetNewsAsync, $"GET /api/general/notices/news?{about}"),
                    (client.Notices.GetPopUpsAsync, $"GET /api/general/notices/popup?{about}"),
                    (() => client.RemoteSettings.SyncAsync("a#b"), "GET /api/general/remote-settings/a%23b"),
                    (
                        () => client.CatalogManager.SyncAsync("a?b"),
                        "GET /api/general/catalog/a%3Fb?afterVersion=0"
                    ),
                    (
                        () => client.MatchMaking.CancelAsync("t"),
                        """POST /api/matchmaking/cancel {"trackerId":"t"}"""
                    ),
                    (client.Payments.GetSupportedGateways, "GET /api/payment/gateways"),
                    (() => client.Payments.LoadPayment("a b"), "GET /api/payment/get/a%20b"),
                    (
                        () => client.EventPush.CheckOnlineReceiversAsync(["a"]),
                        """POST /api/general/events/check-online-receivers ["a"]"""
                    ),
                    (
                        () => client.Purchases.VerifyAsync(PurchaseReceipt.CreateForMyket("s", "t", "p")),
                        """POST /api/general/purchases/verify {"app":"com.tavorin.bingo","sku":"s","token":"t","market":"myket","metaData":{"payload":"p"}}"""
                    ),
                ];
                foreach (var (call, expected) in cases)
                {
                    // No answer is scripted for these paths, so each call is expected to fail.
                    // Only the request it made beforehand matters here.
                    await Assert.ThrowsAsync<ApiException>(call);
                    Assert.Equal([expected], peer.Heard(1));
                }

                // The next two calls must be refused before anything is sent, which the unchanged
                // request count proves. An id of ".." has no character that escaping would alter,
                // yet as a path segment it means the parent. A count of 101 is one above the 100
                // that the first case was allowed to ask for.
                var sent = peer.Requests.Count;
                await Assert.ThrowsAsync<ApiException>(() => client.Payments.Consume(".."));
                await Assert.ThrowsAsync<ArgumentOutOfRangeException>(() =>
                    boards.GetRangeAsync("e", 0, 101, Ttl)
                );
                Assert.Equal(sent, peer.Requests.Count);
            }
        );

    /// <summary>
    /// Covers splitting into batches, matching answers to ids, and the cache across two launches of
    /// one world. The second launch reuses what the first one stored, so its requests show which
    /// entries were dropped or had expired.
    /// </summary>
    [Fact]
    public async Task Profiles_are_fetched_in_batches_and_kept_until_they_expire()
    {
        await using var world = await ScriptedWorld.Start();
        var peer = world.Peer;
        // The answer leaves out "7" and reverses the order, so the client has to match profiles by
        // id and not by position.
        peer.Answer(
            Batch,
            request =>
                new(
                    JsonConvert.SerializeObject(
                        JArray
                            .Parse(request.Body)
                            .Values<string>()
                            .Where(id => id != "7")
                            .Reverse()
                            .Select(id => new { id })
                    )
                )
        );
        peer.Answer("/api/users/change-name", """{"name":"Sara"}""");

        await world.Launch(async player =>
        {
            var users = (await player.LogIn(peer)).UserManager;
            // "me" and 249 numbers make 250 ids, which go out as batches of 100, 100 and 50.
            List<string> ids = ["me", .. Enumerable.Range(1, 249).Select(number => $"{number}")];
            var profiles = await users.GetPublicProfilesAsync(ids, Ttl);
            // The result keeps the order of the ids asked for, with null in the place of the
            // profile that the peer left out.
            Assert.Equal(ids.Select(id => id == "7" ? null : id), profiles.Select(profile => profile?.Id));
            Assert.Equal(
                [100, 100, 50],
                peer.RequestsTo(Batch).Select(request => JArray.Parse(request.Body).Count)
            );
            // Renaming must drop the player's own cached profile; that is why the next launch asks
            // for "me" again but not for "1".
            await users.ChangeNameAsync("Sara");
        });
        await world.Launch(async player =>
        {
            var users = (await player.Connect()).UserManager;
            await users.GetPublicProfilesAsync(["me", "1"], Ttl);
            // "1" was stored in the first launch, so the time already passed plus this wait takes
            // it beyond its five minutes. Reading it just before must not have extended its life.
            await player.Wait(Ttl.TotalSeconds - 0.01);
            await users.GetPublicProfilesAsync(["1"], Ttl);
            // Skips the three batches of the first launch.
            Assert.Equal(
                ["[\"me\"]", "[\"1\"]"],
                peer.RequestsTo(Batch).Skip(3).Select(request => request.Body)
            );
        });
    }

    /// <summary>
    /// Each pass of the loop connects anew, as after a restart. The range is asked for twice per
    /// pass but requested once, so two requests in total mean that it is cached only within a run.
    /// One request for the count means that it was kept across both.
    /// </summary>
    [Fact]
    public Task After_a_restart_counts_are_still_cached_and_pages_are_fetched_again() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                peer.Answer("/api/leaderboard/e/range", """{"items":[{"userId":"a","score":9}]}""");
                peer.Answer("/api/leaderboard/e/count", "12");
                for (var run = 0; run < 2; run++)
                {
                    var boards = (await player.Connect()).Leaderboard;
                    await boards.GetRangeAsync("e", 0, 10, Ttl);
                    Assert.Equal(9, (await boards.GetRangeAsync("e", 0, 10, Ttl)).items[0].score);
                    Assert.Equal(12, await boards.GetCountAsync("e", Ttl));
                }

                Assert.Equal(2, peer.RequestsTo("/api/leaderboard/e/range").Count);
                Assert.Single(peer.RequestsTo("/api/leaderboard/e/count"));
            }
        );

    [Fact]
    public Task Of_overlapping_syncs_only_the_last_started_is_stored() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var client = await player.Connect();
                // Holds back both "old" answers until the "new" ones have been stored.
                var release = new TaskCompletionSource();
                peer.Answer(
                    "/api/general/remote-settings/old",
                    _ => new("""{"level":1}""", After: release.Task)
                );
                peer.Answer("/api/general/remote-settings/new", """{"level":2}""");
                peer.Answer(
                    "/api/general/catalog/old",
                    _ => new("""{"id":"old","version":9}""", After: release.Task)
                );
                peer.Answer(
                    "/api/general/catalog/new",
                    """{"id":"new","version":3,"publicCatalog":{"a":1}}"""
                );

                // Started but not awaited, so that these syncs are still pending when the newer
                // ones begin.
                var late = Task.WhenAll(
                    client.RemoteSettings.SyncAsync("old"),
                    client.CatalogManager.SyncAsync("old")
                );
                await Task.WhenAll(
                    client.RemoteSettings.SyncAsync("new"),
                    client.CatalogManager.SyncAsync("new")
                );
                release.SetResult();
                // Without this wait the checks could run before the late answers arrive and would
                // prove nothing.
                await late;

                Assert.Equal(
                    ("new", 2),
                    (client.RemoteSettings.CurrentId, client.RemoteSettings.Get("level", 0))
                );
                Assert.Equal(["level"], client.RemoteSettings.GetAll().Select(setting => setting.Key));
                // Version 3 stays although the late answer carries 9: the order in which the syncs
                // started decides, not the higher version.
                Assert.Equal(
                    ("new", 3),
                    (client.CatalogManager.CurrentId, client.CatalogManager.CurrentVersion)
                );
            }
        );

    /// <summary>
    /// The afterVersion value ends the query, so the last character of each request target tells
    /// which version the client claimed to hold. The expected "030" reads as nothing held at first,
    /// version 3 on the second sync, and a whole fetch again after the client version changed.
    /// </summary>
    [Fact]
    public Task The_catalog_is_fetched_whole_only_after_an_update() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                const string Path = "/api/general/catalog/default";
                peer.Answer(Path, """{"id":"default","version":3,"publicCatalog":{"a":1}}""");
                var catalogs = (await player.Connect()).CatalogManager;
                await catalogs.SyncAsync();
                var held = catalogs.Get<Dictionary<string, int>>();
                await catalogs.SyncAsync();
                // An answer with the version already held must leave the parsed catalog in place,
                // so callers get the same object back.
                Assert.Same(held, catalogs.Get<Dictionary<string, int>>());

                QuorvelData.Instance.clientVersion = "0.1";
                QuorvelData.Save();
                catalogs = (await player.Connect()).CatalogManager;
                // Shows that the zero sent next comes from the changed client version and not from
                // a missing copy.
                Assert.True(catalogs.HasStoredCopy);
                await catalogs.SyncAsync();

                Assert.Equal(
                    "030",
                    string.Concat(peer.RequestsTo(Path).Select(request => request.Target[^1]))
                );
            }
        );

    /// <summary>
    /// Walks through four purchases. "small" is already among the pending payments, so its receipt
    /// comes from there without a browser. "big" is not, so it is requested, paid in the browser
    /// and verified on return: state 0 fails, 2 counts as cancelled and 1 yields the receipt.
    /// </summary>
    [Fact]
    public Task A_web_payment_is_verified_after_the_browser_unless_one_is_still_unspent() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var purchases = (await player.Connect()).Purchases;
                purchases.InitWithQuorvelPayment();
                peer.Answer("/api/payment/pendings", """[{"Id":"p0","Sku":"small","UserId":"me"}]""");
                peer.Answer("/api/payment/request", """{"Id":"p1","PaymentUrl":"http://localhost/pay"}""");
                peer.Answer("/api/payment/verify/p1", """{"Id":"p1","Sku":"big","State":0}""");
                peer.Answer("/api/payment/consume/p0", "true");

                var receipt = await purchases.PurchaseItem("small");
                Assert.Equal(
                    """{"app":"com.tavorin.bingo","sku":"small","token":"p0","market":"quorvel","metaData":"me"}""",
                    JsonConvert.SerializeObject(receipt)
                );
                Assert.True(await purchases.ConsumeItem(receipt));
                // Checked before the first "big" purchase, which would open an address.
                Assert.Empty(player.Platform.OpenedAddresses);

                // Left unawaited because the purchase finishes only after ComeBack pauses and
                // resumes the game.
                var unpaid = purchases.PurchaseItem("big");
                await player.ComeBack();
                Assert.Equal("payment-failed", (await Assert.ThrowsAsync<ApiException>(() => unpaid)).Name);
                peer.Answer("/api/payment/verify/p1", """{"Id":"p1","Sku":"big","State":2}""");
                var cancelled = purchases.PurchaseItem("big");
                await player.Wait(1);
                await player.ComeBack();
                Assert.Equal(
                    "purchase-cancelled",
                    (await Assert.ThrowsAsync<ApiException>(() => cancelled)).Name
                );
                // Index 0 is the first "big" purchase, since "small" sent no payment request.
                Assert.Equal(
                    """{"sku":"big","callbackUrl":"tavorin://app/payment","gateway":null}""",
                    peer.RequestsTo("/api/payment/request")[0].Body
                );

                var paid = purchases.PurchaseItem("big");
                await player.Wait(1);
                // Changed while the purchase waits for the player. Had it been verified before the
                // return, it would have met state 2 and been cancelled.
                peer.Answer("/api/payment/verify/p1", """{"Id":"p1","Sku":"big","State":1}""");
                await player.ComeBack();
                Assert.Equal("p1", (await paid).token);
            }
        );

    [Fact]
    public Task A_tracker_is_polled_until_it_ends() =>
        TestbedLauncher.WithPeer(
            async (player, peer) =>
            {
                var version = 0;
                // The members are set from left to right, so `ended` sees the raised version:
                // polls 1 and 2 go on and poll 3 ends the tracking.
                peer.Answer(
                    "/api/matchmaking/track",
                    _ => new(JsonConvert.SerializeObject(new { version = ++version, ended = version == 3 }))
                );
                List<int> seen = [];

                await (await player.Connect()).MatchMaking.TrackUntilEndAsync(
                    "t",
                    tracker => seen.Add(tracker.version)
                );

                // The callback also receives the final tracker, the one that ended the polling.
                Assert.Equal([1, 2, 3], seen);
            }
        );

    /// <summary>
    /// Two different failures must both give null instead of an exception: an address with no
    /// scripted answer, and an answer whose content cannot be read as a picture.
    /// </summary>
    [Fact]
    public Task A_notice_picture_that_cannot_be_had_reads_as_none() =>
        TestbedLauncher.WithPeer(
            async (_, peer) =>
            {
                peer.Answer("/garbage.png", "not a picture");
                Assert.Null(
                    await new NoticeMessage { imageUrl = peer.Url + "/missing.png" }.LoadImageAsync()
                );
                Assert.Null(
                    await new NoticeMessage { imageUrl = peer.Url + "/garbage.png" }.LoadImageAsync()
                );
            }
        );
}
