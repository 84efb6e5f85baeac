/*
 * Checks what each reward pays and when it may be claimed: the tutorial chest, the wheel, videos,
 * level-up prizes, story items and referrals. Claim returns the profile as it is after the action,
 * so most tests compare that with a profile read earlier. Waiting times are passed by moving the
 * server's clock.
 */
namespace Tavorin.LocalServer.Tests;

public sealed class RewardTests : ServerTest
{
    [Fact]
    public async Task The_tutorial_reward_opens_the_first_chest_which_holds_what_was_shown()
    {
        var player = Server.AddPlayer();
        var start = await Claim(player, "start-session", new StartSessionRequest("vip", "1.0.0"));
        Assert.Equal((0, "vip", 1), (start.TutorialStep, start.Segment, start.Level));

        var rewarded = await Claim(player, "claim-free-reward", new IdRequest("tutorial"));
        Assert.Equal((60, start.Coins + 10), (rewarded.Trophies, rewarded.Coins));
        // The repeat succeeds, but DataVersion stays the same, so nothing was paid again.
        Assert.Equal(
            rewarded.DataVersion,
            (await Claim(player, "claim-free-reward", new IdRequest("tutorial"))).DataVersion
        );

        // The prizes are taken from the profile as it stood before opening, so the chest must hold
        // what the player was shown and not be drawn anew.
        AssertGranted(rewarded.Chest!.prizes, rewarded, await Claim(player, "claim-chest"));
        Assert.Equal(140, Server.Profile(player.UserId).Chest!.unlockTrophies);
    }

    [Fact]
    public async Task The_wheel_pays_the_slice_it_showed_and_then_rests()
    {
        var player = Server.AddPlayer();
        for (var spin = 0; spin < 4; spin++)
        {
            // Read again on each turn, because a spin also sets the prize of the next one.
            var before = Server.Profile(player.UserId);
            AssertGranted(
                [before.WheelOfFortune!.prize],
                before,
                await Claim(player, "claim-wheel-of-fortune")
            );
            // One second short of the cooldown is refused; the last second brings it to exactly
            // the cooldown, and the next turn's spin must then succeed.
            Server.Clock.Advance(Server.Content.Economy.WheelCooldown - TimeSpan.FromSeconds(1));
            await Refused("wheel-not-ready", Claim(player, "claim-wheel-of-fortune"));
            Server.Clock.Advance(TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public async Task Videos_run_out_and_come_back_at_midnight()
    {
        Server.Content.Catalog.videoAd.dailyLimit = 1;
        var player = Server.AddPlayer();
        var first = await Claim(player, Video("first"));
        await Refused("video-limit", Claim(player, Video("second")));

        // The clock lands exactly on the reset, which already belongs to the new day. The id
        // "second" can still be claimed, since its refusal didn't use it up.
        Server.Clock.SetUtcNow(first.VideoAd!.nextReset);

        Assert.Equal(first.Keys + 3, (await Claim(player, Video("second"))).Keys);
    }

    [Fact]
    public async Task A_video_claimed_again_under_its_id_pays_once_and_one_without_an_id_is_refused()
    {
        var player = Server.AddPlayer();
        var keys = Server.Profile(player.UserId).Keys;

        // All twenty replies must show the same profile: 3 keys more and one video counted, also
        // for the copies that paid nothing.
        var repeats = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Claim(player, Video("one"))));
        Assert.All(repeats, profile => Assert.Equal((keys + 3, 1), (profile.Keys, profile.VideoAd!.count)));

        // Not even in the next day's videos.
        Server.Clock.SetUtcNow(repeats[0].VideoAd!.nextReset);
        Assert.Equal(keys + 3, (await Claim(player, Video("one"))).Keys);
        // A new id pays on the new day, so it was the repeated id that paid nothing above, and not
        // a limit still in force.
        Assert.Equal(keys + 6, (await Claim(player, Video("two"))).Keys);
        await Refused("bad-request", Claim(player, "claim-video-ad-reward"));
        Assert.Equal(keys + 6, Server.Profile(player.UserId).Keys);
    }

    private static string Video(string claim) => $"claim-video-ad-reward?claim={claim}";

    [Fact]
    public async Task Each_level_gained_has_its_own_prize()
    {
        // 180 XP is enough for two levels from level 1. Each claim raises the level by one and
        // pays for it: 200 + 50 + 60 = 310 coins at level 3, and a third claim is refused.
        var player = Server.AddPlayer(profile => profile.Xp = 180);

        await Claim(player, "claim-level-up-prize");
        var profile = await Claim(player, "claim-level-up-prize");

        Assert.Equal((3, 4, 200 + 50 + 60), (profile.Level, profile.LevelUpPrize!.minLevel, profile.Coins));
        await Refused("level-too-low", Claim(player, "claim-level-up-prize"));
    }

    [Fact]
    public async Task A_finished_season_passes_its_spare_stars_on()
    {
        // Six memories cost 10 of the 11 stars. The sixth, memory_0_5 counting from 0, ends the
        // season, and the star left over is still there in season 1.
        var player = Server.AddPlayer(profile => profile.Stars = 11);
        for (var memory = 0; memory < 6; memory++)
            await Claim(player, "claim-story-item");

        var profile = Server.Profile(player.UserId);
        Assert.Equal((1, 1, "memory_0_5"), (profile.Season, profile.Stars, profile.Inventory[^1].id));
        await Refused("not-enough-stars", Claim(player, "claim-story-item"));
    }

    [Fact]
    public async Task A_referral_pays_both_friends()
    {
        var (referrer, friend) = (Server.AddPlayer(), Server.AddPlayer());
        await Refused(
            "own-referral-code",
            Claim(friend, "use-referral-code", new CodeRequest(friend.UserId))
        );
        // Quote marks and SQL in a code are plain text that matches no player.
        await Refused(
            "invalid-referral-code",
            Claim(friend, "use-referral-code", new CodeRequest("' OR 1=1 --"))
        );

        // The code is the referrer's user id, accepted in lower case too. It adds 150 to the 200
        // coins of a new player; the referrer gets as much, but only by claiming it.
        Assert.Equal(
            350,
            (
                await Claim(friend, "use-referral-code", new CodeRequest(referrer.UserId.ToLowerInvariant()))
            ).Coins
        );
        Assert.Equal(350, (await Claim(referrer, "claim-referred-reward")).Coins);
    }

    /// <summary>
    /// Compares the change in each balance with the sum of the prizes of that kind. Coins of 50 and
    /// 30 must add 80, and a kind that isn't among the prizes must not change at all. Cards are
    /// compared by their total number, not by which cards they are.
    /// </summary>
    private static void AssertGranted(List<PrizeItem> prizes, BingoUserProfile before, BingoUserProfile after)
    {
        long Promised(ItemType type) => prizes.Where(prize => prize.type == type).Sum(prize => prize.amount);
        Assert.Equal(Promised(ItemType.Coins), after.Coins - before.Coins);
        Assert.Equal(Promised(ItemType.Keys), after.Keys - before.Keys);
        Assert.Equal(Promised(ItemType.PowerUps), after.PowerUps - before.PowerUps);
        Assert.Equal(Promised(ItemType.Card), after.Cards.Values.Sum() - before.Cards.Values.Sum());
    }
}
