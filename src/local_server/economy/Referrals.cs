/*
 * Lets a player name a referrer once, and rewards both sides. Using a code raises the referrer's
 * count, notifies them and pays the user at once. The referrer collects separately, one ladder
 * step per request, as far as that count allows.
 */
using System.Globalization;

namespace Tavorin.LocalServer;

/// <summary>Rewards for bringing friends. A player's referral code is their user id.</summary>
public sealed class Referrals(Players players, Treasury treasury, Pushes pushes, ServerContent content)
    : IFeature
{
    public void Map(Routes routes)
    {
        routes.Post(
            "/extension/general/use-referral-code",
            call => UseCode(call.UserId, call.Body<CodeRequest>().code)
        );
        routes.Get(
            "/extension/general/claim-referred-reward",
            call => players.Change(call.UserId, ClaimStep)
        );
    }

    private BingoUserProfile UseCode(string userId, string code) =>
        players.Change(
            userId,
            profile =>
            {
                var referrerId = code.Trim().ToUpperInvariant();
                // All the checks come before the first write, because that write is to another
                // player's profile.
                if (profile.UsedReferral)
                    throw Refusals.ReferralUsed;
                // Also keeps the nested change below from working on the very profile that this
                // one is changing.
                if (referrerId == userId)
                    throw Refusals.OwnReferralCode;
                if (!players.Exists(referrerId))
                    throw Refusals.UnknownReferralCode;

                // Returns the referrer's profile after the change, and its DataVersion is what
                // TellReferrer sends.
                var referrer = players.Change(referrerId, referrer => referrer.ReferredCount++);
                profile.UsedReferral = true;
                TellReferrer(referrer);
                treasury.Grant(profile, content.Catalog.referral.usageReward);
            }
        );

    /// <summary>So that the referrer's open referral page offers the step that was just earned.</summary>
    private void TellReferrer(BingoUserProfile referrer) =>
        pushes.Send(
            referrer.UserId,
            PushEvents.DevicePush,
            new Dictionary<string, string>
            {
                ["_updateProfile"] = referrer.DataVersion.ToString(CultureInfo.InvariantCulture),
                ["_event"] = "referral",
            }
        );

    private void ClaimStep(BingoUserProfile profile)
    {
        var ladder = content.Catalog.referral.referrerRewards;
        // Claims stop at the friends brought or at the ladder's end, whichever is lower: 3 friends
        // on a ladder of 5 allow 3 claims, and 7 friends allow 5.
        if (profile.ReferralClaims >= Math.Min(profile.ReferredCount, ladder.Count))
            throw Refusals.NothingToClaim;
        // The number of claims made is also the zero-based index of the next step, so it may rise
        // only after the grant.
        treasury.Grant(profile, ladder[profile.ReferralClaims]);
        profile.ReferralClaims++;
    }
}
