/*
 * Drives the referral pages with simulated players against a world that each journey starts for
 * itself, and compares what the page shows with the profile stored on the server and, where coins
 * matter, with the client's own copy. The first journey runs two players at once and passes
 * control between them through two task sources. The others launch a single player whose profile
 * or saved preferences are prepared first. Balances are read shortly before the step that pays, so
 * the expected sums are relative to what the player already had.
 */
using Api;
using Bingo.Shared;
using Bingo.View;

namespace Tavorin.Journeys.Tests;

public sealed class ReferralJourneys
{
    [Fact]
    public async Task A_friend_who_enters_the_code_is_paid_once_and_the_referrer_claims_the_first_step_once()
    {
        await using var world = await World.Start();
        // Carries the referrer's user id, which doubles as the referral code, to the friend. Both
        // launches run at the same time, so this source and codeIsUsed fix the order: the referrer
        // shares, the friend enters the code, the referrer claims.
        var referrerIsWatching = new TaskCompletionSource<string>();
        var codeIsUsed = new TaskCompletionSource();
        var referrer = world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            await player.OpenReferral();
            await player.Shot("referral-page");
            // On the desktop, sharing puts the invitation on the clipboard, to paste wherever the friend is.
            await player.Click("ShareCode");
            await player.UntilSees(Localize.Get("The invitation is copied, paste it to your friend"));
            Assert.Contains(
                Localize
                    .Get("Install the game and get reward with # referral code")
                    .Replace("#", player.Profile.UserId),
                player.Platform.Clipboard
            );
            await player.Wait(0.5);
            await player.Shot("referral-shared");
            await player.Until(() => !player.Sees("Toast"), 8);
            // Set after the clipboard was found to contain this same id, so the friend types the
            // code that the invitation really carries.
            referrerIsWatching.SetResult(player.Profile.UserId);
            await codeIsUsed.Task;

            // The server tells the page that a friend used the code.
            await player.Until(() => player.CanClick("ClaimStep"), seconds: 30);
            await player.Shot("referral-step-earned");
            // Read once the step can be claimed and before the click, so the 150 coins measured
            // below come from the claim and not from something paid while the friend was busy.
            var coins = world.Server.Profile(player.Profile.UserId).Coins;
            await player.Click("ClaimStep");
            await player.Until(() => !OverlayCanvas.IsLoading);
            // One friend earns one step. With that step claimed, the button must be dead as soon
            // as loading ends, or a second tap could ask for the same reward.
            Assert.False(player.CanClick("ClaimStep"));
            var stored = world.Server.Profile(player.Profile.UserId);
            Assert.Equal((coins + 150, 1), (stored.Coins, stored.ReferralClaims));
            Assert.Equal(stored.Coins, player.Profile.Coins);
        });
        // Plays in the same world under a device name of its own, and waits for the code before it
        // opens the referral page.
        var friend = world.Launch(
            async player =>
            {
                await player.StartAsRegular(world);
                var code = await referrerIsWatching.Task;
                await player.OpenReferral();

                // The field is still empty, so the page itself answers with a short message and no
                // dialog may open.
                await player.Click("SendCode");
                await player.UntilSees("Please enter referral code first");
                Assert.False(player.Sees<Dialog>());

                // A player's own id is refused with a dialog. UsedReferral must stay false
                // afterwards, because the friend's code is still to be entered and can be used
                // once.
                await player.EnterCode(player.Profile.UserId);
                await player.UntilSees<Dialog>();
                await player.Click("OK");
                Assert.False(world.Server.Profile(player.Profile.UserId).UsedReferral);

                var coins = world.Server.Profile(player.Profile.UserId).Coins;
                await player.Until(() => !player.Sees("Toast"), 8);
                // The id is sent in lower case, so if it holds capitals the code must be matched
                // without regard to case.
                await player.EnterCode(code.ToLowerInvariant());
                await player.Answer(
                    Localize.Get("Your friend referral code is set"),
                    "Claim Gift",
                    "referral-code-set"
                );
                // Released after the gift dialog was answered, so the referrer begins to wait for
                // its step with the code already accepted.
                codeIsUsed.SetResult();
                await player.Until(() => !player.Sees<ReferralInfo>());
                var stored = world.Server.Profile(player.Profile.UserId);
                Assert.Equal((coins + 150, true), (stored.Coins, stored.UsedReferral));
                Assert.Equal(stored.Coins, player.Profile.Coins);

                // The page closed by itself after the gift. Opened again, it must offer no field
                // to send a second code, since the profile now has UsedReferral set.
                await player.Click("Invite");
                await player.Wait(0.6);
                Assert.False(player.Sees("SendCode"));
            },
            device: "friend"
        );
        await Task.WhenAll(referrer, friend);
    }

    [Fact]
    public async Task A_step_claimed_meanwhile_elsewhere_is_refused_and_costs_and_pays_nothing()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // One referred friend and no claims leave exactly one step to collect when the page
            // loads.
            await player.StartAsRegular(world, profile => profile.ReferredCount = 1);
            var page = await player.OpenReferral();
            await player.Wait(0.6);
            // The player claims the step on another device while this page still offers it.
            var userId = player.Profile.UserId;
            world.Server.Change(userId, profile => profile.ReferralClaims = 1);
            // Taken after the change above, so it already holds the claim made elsewhere, and its
            // coins and keys are the amounts that the refused click must leave alone.
            var before = world.Server.Profile(userId);

            await player.Click("ClaimStep");
            // The expected text is the server's own wording for this refusal in the player's
            // language, so the journey also shows that the reason reaches the player.
            await player.Answer(
                Tavorin.LocalServer.Refusals.NothingToClaim.Wording.In(Player.Language),
                "OK",
                "referral-claim-refused"
            );
            Assert.True(player.Sees<ReferralInfo>());
            Assert.Empty(page.Descendants<ParticleItem>());
            var stored = world.Server.Profile(userId);
            Assert.Equal((before.Coins, before.Keys, 1), (stored.Coins, stored.Keys, stored.ReferralClaims));
            Assert.Equal((stored.Coins, stored.Keys), (player.Profile.Coins, player.Profile.Keys));
        });
    }

    [Fact]
    public async Task The_challenge_page_opens_at_the_next_step_and_pays_its_card()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            // Three friends have joined and two steps are claimed, so the third is the next to
            // collect. The widget counts friends and not claims, hence 3/10.
            await player.StartAsRegular(
                world,
                profile => (profile.ReferredCount, profile.ReferralClaims) = (3, 2)
            );
            await player.OpenFriends();
            await player.UntilSees("3/10");
            await player.Shot("friends-referral-widget");

            await player.Click("OpenChallenge");
            await player.Wait(1);
            await player.Shot("referral-challenge");
            // A player without golden cards may have no entry for them, which counts as 0. From 0
            // the claim must lead to 2 cards, while ReferralClaims goes from 2 to 3.
            var cards = world.Server.Profile(player.Profile.UserId).Cards.GetValueOrDefault("golden");
            await player.Click("Claim");
            await player.Until(() => !OverlayCanvas.IsLoading);
            var stored = world.Server.Profile(player.Profile.UserId);
            Assert.Equal((3, cards + 2), (stored.ReferralClaims, stored.Cards.GetValueOrDefault("golden")));

            // After its pause the big marker stands at the fourth step, which no friend has earned yet.
            await player.Wait(2.5);
            Assert.False(player.CanClick("Claim"));
        });
    }

    /// <summary>Quillo wears the hat that the player last chose for him.</summary>
    [Theory]
    [InlineData(CharacterManager.CapChoice, "referral-ask")]
    [InlineData(CharacterManager.FedoraChoice, "referral-ask-fedora")]
    public async Task Quillo_asks_once_for_a_code_and_the_suggestion_leads_to_the_page(int hat, string shot)
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            player.HasAccount(world, profile => (profile.Level, profile.LevelUpPrize!.minLevel) = (3, 4));
            // Zero marks both prompts as not shown yet, and each is expected to read 1 once it has
            // appeared. Step 6 is the value that a finished first run leaves behind.
            Prefs.SetInt(SavedPrefKeys.AskToReferCode, 0);
            Prefs.SetInt(SavedPrefKeys.SuggestToRefer, 0);
            Prefs.SetInt(SavedPrefKeys.TutorialStep, 6);
            Prefs.SetInt(CharacterManager.HatKey, hat);
            await player.StartAgain();
            await player.UntilSees<AskToReferralManager>();
            await player.Wait(1);
            await player.Shot(shot);
            // Dismissing the question with Escape counts as having been asked, so reopening the
            // menu must bring the suggestion and not the same question again.
            await player.Press(Key.Escape);
            await player.Until(() => !player.Sees<AskToReferralManager>());
            Assert.Equal(1, Prefs.GetInt(SavedPrefKeys.AskToReferCode));

            await player.ReopenMenu();
            await player.UntilSees<SuggestRefer>();
            await player.Wait(0.6);
            await player.Shot("referral-suggestion");
            await player.Click("OpenReferral");
            await player.UntilSees<ReferralInfo>();
            Assert.Equal(1, Prefs.GetInt(SavedPrefKeys.SuggestToRefer));
            Assert.False(player.Sees<AskToReferralManager>());
        });
    }
}
