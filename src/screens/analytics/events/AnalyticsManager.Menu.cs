/*
 * Reports what a player does in the menus outside a match. Plain actions pass just a name to
 * Report; opening a news link, rating and arriving from a notification build their own events, so
 * that an id, a star count or an index goes with them.
 */
namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    public void CheckProfile() => Report("CheckProfile");

    public void CheckLeaderBoard() => Report("CheckLeaderBoard");

    public void CheckNews() => Report("CheckNews");

    public void OpenNewsURL(string? id)
    {
        ParamEvent("OpenNewsURL", ("Id", id), Segment);
        DesignEventWrap($"OpenNewsURL:{id}:{segment}");
    }

    public void AskToRateUs() => Report("AskToRateUs");

    /// <summary>Takes the stars given and which wording of the question was shown.</summary>
    public void RateUs(int star, int r)
    {
        // The market goes only with this event and the wording only with the design event below.
        ParamEvent("Rate", ("Star", star), ("Market", MarketName));
        DesignEventWrap($"Rate:{r}:{segment}", star);
    }

    public void AskToReferral() => Report("AskToReferral");

    public void FollowInsta() => Report("FollowInstagram");

    public void MailtoSupport() => Report("MailtoSupport");

    public void MuteMsic() => Report("Mute_Music");

    /// <summary>The game was opened from a local notification.</summary>
    public void LocalNotif(string? channel, int index)
    {
        ParamEvent("LocalNotif");
        DesignEventWrap($"LocalNotif:{channel}", index);
    }
}
