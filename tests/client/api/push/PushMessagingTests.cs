/*
 * Exercises push messages, tokens and topics through a local messaging service, and the switch
 * that stores the player's notification choice. Start creates a messaging manager, puts it on the
 * stage and initializes it with the service's availability at that moment. Tests then deliver
 * messages or renew the token on the service and watch the effects through ApiHooks and the
 * requests that reach the scripted peer. Availability must therefore be set before Start.
 */
namespace Tavorin.Client.Tests;

public class PushMessagingTests
{
    private const string UpdateToken = "/api/users/update-fcm-token";

    private static LocalPushMessaging Service => (LocalPushMessaging)DeviceServices.Push;

    /// <summary>
    /// Version 4 must not reload the profile and 5 must. 4294967297 is 2^32 + 1, which would shrink
    /// to 1 in 32 bits and look old, so the version needs a wider type. A missing version still
    /// shows the text, whereas the unreadable "soon" stops both effects.
    /// </summary>
    [Theory]
    [InlineData("4", false, true)]
    [InlineData("5", true, true)]
    [InlineData("4294967297", true, true)]
    [InlineData(null, false, true)]
    [InlineData("soon", false, false)]
    public Task A_message_reloads_a_stale_profile_and_shows_its_text(
        string? version,
        bool reloads,
        bool toasts
    ) =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                peer.Answer("/extension/general/profile", """{"Coins":99}""");
                var (reloaded, toast) = (false, "");
                // The hook checks for the 99 coins of the scripted answer, so it proves that the
                // new profile is already in place when the hook is called, not merely that a
                // reload began.
                ApiHooks.ProfileReloadedByPush = () => reloaded = api.BingoProfile.Coins == 99;
                ApiHooks.ShowToast = text => toast = text;
                await Start();
                Dictionary<string, string> data = new() { ["_action"] = "notify", ["_event"] = "referral" };
                if (version is not null)
                    data["_updateProfile"] = version;

                Service.Deliver(new PushMessage("server", data, "Hello"));
                await player.Frames(2);

                Assert.Equal((reloads, toasts), (reloaded, toast == "Hello"));
            }
        );

    [Fact]
    public Task The_latest_token_goes_to_the_server_and_none_without_the_service() =>
        ScriptedSession.Play(
            async (player, api, peer) =>
            {
                peer.Answer(UpdateToken, "true");
                // The first manager starts without the service and must send nothing. Its request
                // would otherwise break the Assert.Single at the end, which counts requests from
                // both managers.
                Service.Availability = PushAvailability.Unavailable;
                (await Start()).UpdateFCMToken();

                Service.Availability = PushAvailability.Available;
                var manager = await Start();
                string? attributed = null;
                ApiHooks.PushTokenChanged = token => attributed = token;
                // The token is renewed after Start, so the manager must pass on this one and not
                // the token it found at initialization. The body is a JSON string, hence the
                // quotes in the comparison.
                var renewed = Service.RenewToken();
                manager.UpdateFCMToken();
                await player.Frames(2);

                Assert.Equal(renewed, attributed);
                Assert.Equal($"\"{renewed}\"", Assert.Single(peer.RequestsTo(UpdateToken)).Body);
            }
        );

    [Fact]
    public Task A_topic_is_heard_from_subscribing_until_the_manager_goes() =>
        Launcher.Alone(async player =>
        {
            List<string> toasts = [];
            ApiHooks.ShowToast = toasts.Add;
            var manager = await Start();
            void Broadcast(string text) =>
                Service.Deliver(
                    new("server", new Dictionary<string, string> { ["_action"] = "notify" }, text),
                    topic: "news"
                );

            Broadcast("early");
            manager.topic = "news";
            manager.Subscribe();
            Broadcast("heard");
            manager.Destroy();
            // Destroy is given a frame to take effect before "late" is broadcast, so the list
            // proves that the subscription ended with the manager.
            await player.Frames();
            Broadcast("late");

            Assert.Equal(["heard"], toasts);
        });

    [Fact]
    public Task The_switch_stores_one_for_off_and_shows_its_state() =>
        Launcher.Alone(async player =>
        {
            var (image, on, off) = (new Image(), Sprite.Load("icons/coin"), Sprite.Load("icons/key"));
            var toggle = new NotifHandler(image, on, off);
            Stage.Keep(toggle);
            await player.Frames();
            Assert.Same(on, image.Sprite);

            toggle.Toggle();
            // The stored value is inverted in spite of its key: NotifOn is 1 when notifications
            // are off and 0 when they are on. Code reading this preference must keep to that.
            Assert.Equal((1, off), (Prefs.GetInt("NotifOn"), image.Sprite));
            toggle.Toggle();
            Assert.Equal((0, on), (Prefs.GetInt("NotifOn"), image.Sprite));
        });

    private static async Task<CloudMessagingManager> Start()
    {
        var manager = new CloudMessagingManager();
        Stage.Keep(manager);
        manager.InitFCM(await Service.CheckAvailability());
        return manager;
    }
}
