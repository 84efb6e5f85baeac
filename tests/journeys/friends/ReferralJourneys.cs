using Bingo.View;

namespace Tavorin.Journeys.Tests;

public sealed class ReferralJourneys
{
    [Fact]
    public async Task A_friend_who_enters_the_code_is_paid_once_and_the_referrer_claims_the_first_step_once()
    {
        await using var world = await World.Start();
        var referrerIsWatching = new TaskCompletionSource<string>();
        var codeIsUsed = new TaskCompletionSource();
        var referrer = world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            await player.OpenReferral();
            await player.Shot("referral-page");
            referrerIsWatching.SetResult(player.Profile.UserId);
            await codeIsUsed.Task;

            // The server tells the page that a friend used the code.
            await player.Until(() => player.CanClick("ClaimStep"), seconds: 30);
            await player.Shot("referral-step-earned");
            var coins = world.Server.Profile(player.Profile.UserId).Coins;
            await player.Click("ClaimStep");
            await player.Until(() => !OverlayCanvas.IsLoading);
            Assert.False(player.CanClick("ClaimStep"));
            var stored = world.Server.Profile(player.Profile.UserId);
            Assert.Equal((coins + 150, 1), (stored.Coins, stored.ReferralClaims));
            Assert.Equal(stored.Coins, player.Profile.Coins);
        });
        var friend = world.Launch(
            async player =>
            {
                await player.StartAsRegular(world);
                var code = await referrerIsWatching.Task;
                await player.OpenReferral();

                await player.Click("SendCode");
                await player.UntilSees("Please enter referral code first");
                Assert.False(player.Sees<Dialog>());

                await player.EnterCode(player.Profile.UserId);
                await player.UntilSees<Dialog>();
                await player.Click("OK");
                Assert.False(world.Server.Profile(player.Profile.UserId).UsedReferral);

                var coins = world.Server.Profile(player.Profile.UserId).Coins;
                await player.EnterCode(code.ToLowerInvariant());
                await player.UntilSees("Your friend referral code is set");
                await player.Shot("referral-code-set");
                await player.Click("Claim Gift");
                codeIsUsed.SetResult();
                await player.Until(() => !player.Sees<ReferralInfo>());
                var stored = world.Server.Profile(player.Profile.UserId);
                Assert.Equal((coins + 150, true), (stored.Coins, stored.UsedReferral));
                Assert.Equal(stored.Coins, player.Profile.Coins);

                await player.Click("Invite");
                await player.Wait(0.6);
                Assert.False(player.Sees("SendCode"));
            },
            device: "friend"
        );
        await Task.WhenAll(referrer, friend);
    }
}
