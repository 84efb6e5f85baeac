using Api;
using Api.Models;
using QuorvelSdk.Internal;
using Tavorin.LocalServer;

namespace Tavorin.Driver;

public sealed partial class Player
{
    /// <summary>
    /// Makes this device's account on the server, past the tutorial, its first days and a spin of the wheel, and
    /// returns its id. The device has already been shown this week's league and, unless asked not to, has been to
    /// the running live event, which the menu then does not promote.
    /// </summary>
    public string HasAccount(
        World world,
        Action<BingoUserProfile>? arrange = null,
        bool wentToRunningEvent = true
    )
    {
        var calendar = world.Server.Get<EventCalendar>();
        if (calendar.Visible(GameEvent.EventMode.League) is [var shown, ..])
            Prefs.SetString(SavedPrefKeys.OpenedLeagueId, shown.Id);
        var running = calendar
            .Visible(GameEvent.EventMode.Normal)
            .Find(round => round.CanJoin(world.Clock.GetUtcNow().UtcDateTime));
        Prefs.SetString(SavedPrefKeys.EventId, wentToRunningEvent ? running?.Id ?? "" : "");
        // The device met the player long ago, and has asked them for a friend's code and to bring friends.
        Prefs.SetInt(SavedPrefKeys.AskToReferCode, 1);
        Prefs.SetInt(SavedPrefKeys.SuggestToRefer, 1);
        return world.Server.AddAccount(
            Config.Instance.uuidPrefix + App.DeviceId,
            profile =>
            {
                // Long enough ago that the welcome offer for new players is over.
                (profile.TutorialStep, profile.CreatedAt) = (1, profile.CreatedAt.AddDays(-30));
                // The wheel was spun a moment ago, so that it does not pop up over every start.
                profile.WheelOfFortune!.availableFrom = profile.WheelOfFortune.availableFrom.AddHours(4);
                arrange?.Invoke(profile);
            }
        );
    }
}
