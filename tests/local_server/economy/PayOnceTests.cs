/*
 * Sends twenty copies of one claim at the same time and checks that it takes effect once. The
 * player is prepared so that each listed action can succeed, and the profile's DataVersion serves
 * as the counter: it must rise by exactly one, whatever the prize.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class PayOnceTests : ServerTest
{
    private const int Copies = 20;

    /// <summary>
    /// The third value is how many copies are answered with success. It is 1 where repeats are
    /// refused, and Copies where a repeat gets a normal reply but pays nothing more.
    /// </summary>
    [Theory]
    [InlineData("claim-chest", null)]
    [InlineData("claim-lucky-pass", null)]
    [InlineData("claim-level-up-prize", null)]
    [InlineData("claim-story-item", null)]
    [InlineData("claim-wheel-of-fortune", null)]
    [InlineData("claim-video-ad-reward?claim=watched", null, Copies)]
    [InlineData("claim-referred-reward", null)]
    [InlineData("inbox-prizes/claim/1", null)]
    [InlineData("claim-free-reward", """{"id":"tutorial"}""", Copies)]
    [InlineData("update-tutorial-step", "1", Copies)]
    [InlineData("use-gift-code", """{"code":"TAVORIN"}""")]
    [InlineData("use-referral-code", """{"code":"sim001"}""")]
    [InlineData("buy-inventory-item", "\"avatar_boy_02\"")]
    [InlineData("buy-chest", """{"id":"copper"}""")]
    [InlineData("buy-coin-package", """{"sku":"coins_bag","market":"myket","token":"t"}""", Copies)]
    [InlineData("buy-booster", """{"sku":"battery_single","market":"cafebazaar","token":"t"}""", Copies)]
    public async Task The_same_claim_sent_twenty_times_at_once_pays_once(
        string action,
        string? body,
        int accepted = 1
    )
    {
        var player = Server.AddPlayer(profile =>
        {
            (profile.Trophies, profile.Level, profile.Stars, profile.ReferredCount) = (100, 2, 1, 1);
            // One video is left for today, and the reset is put out of reach so that the count
            // can't start again during the test.
            profile.VideoAd = new VideoAd
            {
                count = Server.Content.Catalog.videoAd.dailyLimit - 1,
                nextReset = DateTime.MaxValue,
            };
        });
        // The first prize on a new server has id 1, which the inbox case above names in its path.
        Server.SendPrize(player.UserId, Coins(5));
        var before = Server.Profile(player.UserId).DataVersion;

        // Each failure is caught and returned as a value, with null for success. Otherwise WhenAll
        // would throw and the successes couldn't be counted.
        var failures = await Task.WhenAll(
            Enumerable
                .Range(0, Copies)
                .Select(_ =>
                    Record
                        .ExceptionAsync(() =>
                            player.Send<JObject>(
                                body is null ? HttpMethod.Get : HttpMethod.Post,
                                General + action,
                                body
                            )
                        )
                        .AsTask()
                )
        );

        Assert.Equal(accepted, failures.Count(failure => failure is null));
        // Losing the race must be a plain refusal. A server error, such as a conflict in storage,
        // would fail here.
        Assert.All(
            failures.OfType<Exception>(),
            failure => Assert.Equal(400, Assert.IsType<ApiException>(failure).StatusCode)
        );
        Assert.Equal(before + 1, Server.Profile(player.UserId).DataVersion);
    }
}
