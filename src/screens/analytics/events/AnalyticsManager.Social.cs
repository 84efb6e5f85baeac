/*
 * Reports referrals, friends, teams, and the linking and recovery of accounts. Plain actions go
 * through Report and failures through ReportFailure; the two referral methods build their own
 * events.
 */
using static Api.AnalyticsServices;

namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>Takes the new count of players that this one has brought in.</summary>
    public void Refer(int step)
    {
        // The value is a running count, not an increment: the third player brought in sends 3, so
        // summing these values overstates the referrals.
        DesignEventWrap($"Refer:{segment}", step);
        ParamEvent("Refer", ("Count", step), Segment);
        Reporting.Send("refer", ("count", step));
    }

    public void UsedReferral()
    {
        DesignEventWrap($"UsedReferral:{segment}");
        ParamEvent("UsedReferral", Segment);
    }

    public void AddFriend() => Report("AddFriend");

    public void RemoveFriend() => Report("RemoveFriend");

    public void CreateTeam() => Report("CreateTeam");

    public void Logout() => Report("Logout");

    public void LinkedGoogle() => Report("LinkedGoogle");

    public void LinkGoogleException() => ReportFailure("LinkGoogleExcep");

    public void Recovered() => Report("Recovered");

    public void RecoveryException() => ReportFailure("RecoveryException");
}
