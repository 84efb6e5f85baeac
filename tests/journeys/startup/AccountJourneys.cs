/*
 * Follows an account across devices: linking it to Google, finding it from another device,
 * recovering it after a log-out, and giving up halfway. A World keeps the server's accounts while
 * each launch names a device, so launches with different names share accounts but not what the
 * device remembers. FailToRecover and SignInThrough bring the player to a failed sign-in, and each
 * test then picks the way out. After a recovery or its abandonment the game passes through
 * Initializer again before the menu returns.
 */
using Bingo;
using Bingo.Menu;
using Bingo.Play;
using Tavorin.LocalServer;

namespace Tavorin.Journeys.Tests;

public class AccountJourneys
{
    private const string Linked = "Your account is linked";
    private const string NotLinkedError = "This Google ID is not linked to any user account";
    private const string NoBrowser = "no browser";
    private const string SilentBrowser = "a browser that shows nothing";
    private const string BrowserHint = "Finish in the browser, then come back";
    private static readonly string Unfinished = Refusals.GoogleSignInUnfinished.Wording.In(Player.Language);

    [Fact]
    public async Task A_linked_account_is_found_from_a_new_device_and_recovered_on_a_used_one()
    {
        await using var world = await World.Start();
        // Links an account and returns its id. The 4321 coins mark it, so that a later device can
        // be seen to hold this account and not its own.
        var owner = await world.Launch(async player =>
        {
            await player.StartAsRegular(world, profile => profile.Coins = 4321);
            await player.OpenSettings();
            await player.SignInWithGoogle(world, "Link to Google", "shirin");
            await player.UntilSees(Linked);
            Assert.False(player.Sees("Link to Google"));
            await player.Shot("settings-linked");
            return player.Profile.UserId;
        });

        await world.Launch(
            async player =>
            {
                // Starts the game without creating an account, which leaves the player at the
                // choice between logging in and being new.
                Game.Start();
                await player.SignInWithGoogle(world, "Log in with Google", "stranger");
                await player.UntilSees(NotLinkedError);
                await player.Click("OK");
                await player.SignInWithGoogle(world, "Log in with Google", "shirin");
                await player.UntilInMenu();
                Assert.Equal(owner, player.Profile.UserId);
            },
            "new"
        );

        // This device first gets an account of its own, which the recovery then has to replace
        // with the linked one.
        await world.Launch(
            async player =>
            {
                await player.StartAsRegular(world);
                await FailToRecover(player, world);
                await player.SignInWithGoogle(world, "Retry", "shirin");
                // Seeing Initializer first shows that the game really started over, so the menu
                // that follows belongs to the new run.
                await player.UntilSees<Initializer>();
                await player.UntilInMenu();

                Assert.Equal((owner, 4321), (player.Profile.UserId, player.Profile.Coins));
                // Starting over inside a running game must not leave a second canvas, audio
                // manager or analytics manager beside the first.
                Assert.Single(Stage.Root.Descendants<OverlayCanvas>());
                Assert.Single(Stage.Root.Descendants<AudioManager>());
                Assert.Single(Stage.Root.Descendants<Bingo.Analytics.AnalyticsManager>());
            },
            "used"
        );
    }

    [Fact]
    public async Task Giving_up_a_recovery_starts_over_with_the_account_of_the_device()
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            var own = player.Profile.UserId;
            await FailToRecover(player, world);
            await player.Click("Cancel");
            await player.UntilSees<Initializer>();
            await player.UntilInMenu();
            Assert.Equal(own, player.Profile.UserId);
        });
    }

    [Theory]
    [InlineData(NoBrowser)]
    [InlineData(SilentBrowser)]
    public async Task A_Google_sign_in_that_fails_on_the_start_screen_says_so_and_lets_the_player_choose_again(
        string browser
    )
    {
        await using var world = await World.Start();
        await world.Launch(async player =>
        {
            Game.Start();
            await SignInThrough(player, browser, "Log in with Google");

            // The start screen's choices have to be back while the message is up, and they must
            // still work once it is closed.
            await player.UntilSees("I'm new here");
            Assert.True(player.Sees(Unfinished));
            await player.Wait(0.6);
            await player.Shot("start-sign-in-unfinished");
            await player.Click("OK");
            await player.Click("I'm new here");
            await player.UntilInMenu();
        });
    }

    /// <summary>
    /// A sign-in can fail by having no browser or by being given up. After that, the button and the
    /// back key must both lead to the same fresh start.
    /// </summary>
    [Theory]
    [InlineData(NoBrowser, "Cancel")]
    [InlineData(NoBrowser, "the back key")]
    [InlineData(SilentBrowser, "Cancel")]
    public async Task Leaving_an_unfinished_recovery_starts_over_with_a_menu_that_works(
        string browser,
        string way
    )
    {
        await using var world = await World.Start();
        var own = await world.Launch(async player =>
        {
            await player.StartAsRegular(world);
            var before = player.Profile.UserId;
            await player.OpenSettings();
            await player.Click("Log out");
            await player.Click("Yes");
            await SignInThrough(player, browser, "Login");
            await player.UntilSees(Unfinished);
            if (way == "Cancel")
                await player.Click("Cancel");
            else
                await player.Press(Key.Escape);

            await player.UntilSees<Initializer>();
            await player.UntilInMenu();
            // Opening the picker shows that the new menu answers to clicks and is not merely
            // visible.
            await player.Click("Play");
            await player.UntilSees<GameModesManager>();
            Assert.Equal(before, player.Profile.UserId);
            return before;
        });

        // A second launch on the same device shows that the abandoned recovery did not make it
        // forget its account.
        await world.Launch(async player =>
        {
            await player.StartAgain();
            Assert.Equal(own, player.Profile.UserId);
        });
    }

    /// <summary>
    /// Clicks something that sends the player to the browser, which a desktop may have none of, or one that
    /// says it has opened the page but shows nothing; the player gives up on it with the back key.
    /// </summary>
    private static async Task SignInThrough(Player player, string browser, string control)
    {
        // Set before the click, because the click is what makes the client look for a browser.
        player.Platform.HasBrowser = browser == SilentBrowser;
        await player.Click(control);
        if (browser == NoBrowser)
            return;

        // From here the page counts as opened but nobody finishes there. Two seconds without the
        // failure text show that waiting is no failure until the player presses back.
        await player.Until(() => player.Platform.OpenedAddresses.Count > 0);
        await player.Wait(2);
        Assert.False(player.Sees(Unfinished));
        // The hint is checked only where a loading page is up, since not all screens that lead
        // here need show one.
        if (player.Sees<LoadingPage>())
        {
            await player.UntilSees(BrowserHint);
            await player.Shot("account-waiting-for-browser");
        }
        await player.Press(Key.Escape);
    }

    /// <summary>
    /// Needs a player in the menu. It logs out, signs in with a Google account linked to no player,
    /// and returns with the error still open, so that callers can click Retry or Cancel.
    /// </summary>
    private static async Task FailToRecover(Player player, World world)
    {
        await player.OpenSettings();
        await player.Click("Log out");
        await player.Wait(0.6);
        await player.Shot("account-log-out");
        await player.Click("Yes");
        await player.Wait(0.8);
        await player.Shot("account-logged-out");
        await player.SignInWithGoogle(world, "Login", "stranger");
        await player.UntilSees(NotLinkedError);
        await player.Wait(0.6);
        await player.Shot("account-not-found");
    }
}
