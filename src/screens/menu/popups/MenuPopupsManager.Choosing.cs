/*
 * Decides what the queue gets when the menu opens, working from the most pressing kind of popup to
 * the least. InitPopUps stops after inbox prizes, or after a single promotion; only if neither was
 * queued do the prompts get their turn, and several of those may be added at once. The checks read
 * the profile, the stored preferences and the remote settings. Everything reaches popUpPanels
 * through Enqueue, so nothing opens here: RunHead runs the entries later.
 */
using Bingo.Economy;
using Bingo.View;

namespace Bingo.Menu;

public sealed partial class MenuPopupsManager
{
    /// <summary>Marks the starter package, anywhere in its sku.</summary>
    public const string Starter = "starter";

    private const int SuggestReferMinLevel = 2;

    /// <summary>Won matches before the player is asked for a rating.</summary>
    public int numOfWinRateUs { get; init; } = 2;

    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;
    private static bool TutorialIsOver => TutorialManager.StoredStep == TutorialManager.TutorialStep.S6;

    /// <summary>Appends this opening's popups: inbox prizes, or else one promotion, or else the prompts.</summary>
    public void InitPopUps(MenuManager.PopUpsData popUpsData)
    {
        if (AddInboxPrizes(popUpsData.inboxPrizes))
            return;
        // Promotions are tried only while menuOpenedBefore is false; later openings go straight to
        // the prompts.
        if (!MenuManager.menuOpenedBefore && AddPromotion(popUpsData))
            return;

        AddWofAction();
        AddReferralAction();
        AddRateUsAction();
        AddSuggestReferAction();
        AddFAQTutorial();
    }

    private bool AddInboxPrizes(List<InboxPrize> prizes)
    {
        // Without an opener the prizes count as absent, so the promotions and prompts are still
        // tried.
        if (Openers.InboxPrize is not { } open)
            return false;
        foreach (var prize in prizes)
            Enqueue(PopUpType.Prize, () => open(prize));
        if (prizes.Count == 0)
            return false;

        // The popups show the prizes now; the inbox need not call for them as well.
        Menu.newsManager.TurnNotifIcons(false);
        return true;
    }

    /// <summary>
    /// The || stops at the first method that queues something, so an offer hides a league, and a
    /// league hides an event.
    /// </summary>
    private bool AddPromotion(MenuManager.PopUpsData data) =>
        AddSpecialOffer()
        || AddFirstOpen(PopUpType.League, data.leagues, SavedPrefKeys.OpenedLeagueId, Openers.League)
        || AddFirstOpen(PopUpType.Event, data.events, SavedPrefKeys.EventId, Openers.Event);

    private bool AddSpecialOffer()
    {
        // Find returns a starter bundle even when it has ended. The test below then refuses it,
        // and the other bundles are not tried in its place.
        var offer = SpecialOffer.Find(
            ZuvuvEzu.Instance.Catalog.coinPackages,
            RemoteSettingsData.Instance.bundlePacks,
            Profile.CreatedAt
        );
        // The remembered mark holds only the day on which the offer ends, so two offers that end
        // on the same day count as one.
        if (
            Openers.SpecialOffer is not { } open
            || offer is null
            || offer.End <= ZuvuvEzu.Utc
            || Prefs.GetString(SavedPrefKeys.BundleSpecialOffer) == SpecialOffer.ShortDate(offer.End)
        )
            return false;
        Enqueue(PopUpType.Offer, () => open(offer.Package, offer.View));
        return true;
    }

    private bool AddFirstOpen(PopUpType type, List<GameEvent> events, string seenKey, Action<GameEvent>? open)
    {
        var (now, seenId) = (ZuvuvEzu.Utc, Prefs.GetString(seenKey));
        // Takes the first running event in list order whose id differs from the one stored under
        // seenKey. This method only reads that key.
        var promoted = events.Find(each => each.IsStarted(now) && !each.IsClosed(now) && each.Id != seenId);
        if (open is null || promoted is null)
            return false;
        Enqueue(type, () => open(promoted));
        return true;
    }

    private void AddWofAction()
    {
        // With no wheel data the comparison with null is false, so nothing is queued.
        if (Profile.WheelOfFortune?.availableFrom < ZuvuvEzu.Utc)
            Enqueue(PopUpType.Wof, Openers.Wheel);
    }

    private void AddReferralAction()
    {
        if (TutorialIsOver && IsUnset(SavedPrefKeys.AskToReferCode) && !Profile.UsedReferral)
            Enqueue(PopUpType.RefferSuggest, Openers.AskToReferral);
    }

    private void AddRateUsAction()
    {
        // With the default of 2, one won match is too few and the second is enough.
        var wonEnough = Prefs.GetInt(SavedPrefKeys.WinRateUs) >= numOfWinRateUs;
        if (GameController.gamePlayed && TutorialIsOver && IsUnset(SavedPrefKeys.RateUs) && wonEnough)
            Enqueue(PopUpType.RateUs, Openers.RateUs);
    }

    private void AddSuggestReferAction()
    {
        // Unlike the other referral prompt, this one does not wait for the tutorial to end.
        if (
            IsUnset(SavedPrefKeys.SuggestToRefer)
            && Profile is { ReferredCount: <= 0, Level: >= SuggestReferMinLevel }
        )
            Enqueue(PopUpType.RefferSuggest, Openers.SuggestToRefer);
    }

    private void AddFAQTutorial()
    {
        if (TutorialIsOver && IsUnset(SavedPrefKeys.MenuTutOf("FAQ")))
            Enqueue(PopUpType.Tutorial, Openers.FaqTutorial);
    }

    private static bool IsUnset(string key) => Prefs.GetInt(key) == 0;

    /// <summary>
    /// A null opener drops the entry silently, which is how a popup left out of Openers stays out
    /// of the queue. New entries go to the tail, behind what is already queued.
    /// </summary>
    private void Enqueue(PopUpType type, Action? open)
    {
        if (open is not null)
            popUpPanels.AddLast(new PopUpData(new DelayedAction(open), type));
    }
}
