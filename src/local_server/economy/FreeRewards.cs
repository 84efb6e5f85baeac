namespace Tavorin.LocalServer;

/// <summary>Prizes for the asking: the wheel, rewarded videos, one-time rewards and gift codes.</summary>
public sealed class FreeRewards(
    Database database,
    Players players,
    Treasury treasury,
    ServerContent content,
    TimeProvider clock
) : IFeature
{
    /// <summary>Longer than a client keeps trying a claim whose reply it lost.</summary>
    private static readonly TimeSpan ClaimMemory = TimeSpan.FromDays(2);

    public void Map(Routes routes)
    {
        routes.Get("/extension/general/claim-wheel-of-fortune", call => players.Change(call.UserId, Spin));
        routes.Get(
            "/extension/general/claim-video-ad-reward",
            call => RewardVideo(call.UserId, call.Text("claim"))
        );
        routes.Post(
            "/extension/general/claim-free-reward",
            call => ClaimOnce(call.UserId, call.Body<IdRequest>().id)
        );
        routes.Post(
            "/extension/general/use-gift-code",
            call => Redeem(call.UserId, call.Body<CodeRequest>().code)
        );
    }

    private void Spin(BingoUserProfile profile)
    {
        var wheel = profile.WheelOfFortune!;
        if (clock.Utc < wheel.availableFrom)
            throw Refusals.WheelNotReady;
        // A wheel without a pending prize pays nothing, but is spun all the same.
        if (wheel.prize is { } prize)
            treasury.Grant(profile, prize);
        profile.WheelOfFortune = treasury.NextSpin(clock.Utc + content.Economy.WheelCooldown);
    }

    // A repeat is no error: the client sends a claim again when it has lost the reply.
    private BingoUserProfile RewardVideo(string userId, string claimId) =>
        players.Change(
            userId,
            profile =>
            {
                var offer = content.Catalog.videoAd;
                if (clock.Utc >= profile.VideoAd!.nextReset)
                    profile.VideoAd = new VideoAd { nextReset = clock.Utc.Date.AddDays(1) };
                if (WasClaimed(userId, claimId))
                    return;
                if (profile.VideoAd.count >= offer.dailyLimit)
                    throw Refusals.NoVideosLeft;
                profile.VideoAd.count++;
                profile.Keys += offer.rewardKeys;
            }
        );

    /// <summary>Records the claim, and forgets those too old to be sent again.</summary>
    private bool WasClaimed(string userId, string claimId)
    {
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        database.Execute(
            $"DELETE FROM claimed_videos WHERE user_id = {userId} AND claimed_at < {now - (long)ClaimMemory.TotalSeconds}"
        );
        return database.Execute(
                $"INSERT OR IGNORE INTO claimed_videos (user_id, claim_id, claimed_at) VALUES ({userId}, {claimId}, {now})"
            ) == 0;
    }

    // A repeat is no error: the tutorial asks again when it has lost the reply.
    private BingoUserProfile ClaimOnce(string userId, string rewardId) =>
        players.Change(
            userId,
            profile =>
            {
                var prizes =
                    content.Catalog.freeRewards.GetValueOrDefault(rewardId) ?? throw Refusals.NothingToClaim;
                if (profile.UsedFreeRewards.Contains(rewardId))
                    return;
                profile.UsedFreeRewards.Add(rewardId);
                treasury.Grant(profile, prizes);
            }
        );

    private BingoUserProfile Redeem(string userId, string typedCode) =>
        players.Change(
            userId,
            profile =>
            {
                var code = typedCode.Trim().ToUpperInvariant();
                var prizes =
                    content.Economy.GiftCodes.GetValueOrDefault(code) ?? throw Refusals.UnknownGiftCode;
                if (
                    database.Execute(
                        $"INSERT OR IGNORE INTO used_gift_codes (user_id, code) VALUES ({userId}, {code})"
                    ) == 0
                )
                    throw Refusals.GiftCodeUsed;
                treasury.Grant(profile, prizes);
            }
        );
}
