using Bingo.Analytics;
using Bingo.Economy;
using Bingo.Help;
using Bingo.Inbox;
using Bingo.View;

namespace Bingo.Menu;

public sealed partial class MenuPopupsManager
{
    private PopUpPromote? popUpPromote;
    private SocialMediaManager? socialPage;

    public MenuPopupsManager() =>
        Openers = new()
        {
            SpecialOffer = InitSpecialOffer,
            InboxPrize = InitPopupPrize,
            RateUs = InitRateUs,
            FaqTutorial = InitFaqTutorial,
            League = InitPopUpLeague,
            AskToReferral = InitAskToReferral,
            SuggestToRefer = InitSuggestRefer,
            Event = InitPopUpEvent,
        };

    /// <summary>The popups that this menu has. One that is left out is never queued.</summary>
    public PopupOpeners Openers { get; set; }

    public void InitLevelUp() => CreateOverDimmer(new LevelUpManager()).Open();

    /// <summary>A gift for following that the catalog holds and the player has yet to claim.</summary>
    public bool OffersSocialGift =>
        SocialMediaManager.GiftCoins(ZuvuvEzu.Instance.Catalog) is not null
        && !SocialMediaManager.IsClaimedGift();

    /// <summary>A new prompt each time; it asks once ever. Once answered, the gift for following is offered.</summary>
    public void InitRateUs()
    {
        var prompt = CreateOverDimmer(new RateUsManager());
        prompt.Answered += Menu.menuBtnsManager.SetInstaBtnVisible;
        prompt.Open();
        AnalyticsManager.Instance?.AskToRateUs();
    }

    private static T CreateOverDimmer<T>(T popup)
        where T : Node
    {
        Menu.ActiveBackPopup(0.5f, 0.6f);
        return Menu.GetPanelsContainer().Add(popup);
    }

    private static void InitAskToReferral()
    {
        var popup = CreateOverDimmer(new AskToReferralManager());
        popup.BringToFront();
        popup.Open();
        AnalyticsManager.Instance?.AskToReferral();
    }

    private static void InitSuggestRefer()
    {
        if (Menu.shopManager.referralInfo is not { } page)
            return;
        var popup = CreateOverDimmer(new SuggestRefer(page));
        popup.BringToFront();
        popup.Open();
    }

    /// <summary>Each prize has a popup of its own, made in front of the others.</summary>
    private static void InitPopupPrize(InboxPrize prize)
    {
        var popup = Menu.GetPanelsContainer().Add(new PopupPrizeManager());
        popup.BringToFront();
        popup.Open();
        popup.InitInboxPrize(prize);
    }

    /// <summary>Shows once where the questions and answers are.</summary>
    public void InitFaqTutorial() => CreateOverDimmer(new MenuTutorial()).Init(MenuTutorial.TutotialType.FAQ);

    /// <summary>The social page is made on the first tap of its button, and kept for the scene.</summary>
    public void OpenSocialInfo()
    {
        if (socialPage is null)
        {
            socialPage = Menu.GetPanelsContainer().Add(new SocialMediaManager());
            socialPage.Claimed += () => Menu.menuBtnsManager.instaButton.Active = false;
        }
        Menu.ActiveBackPopup(0.5f, 0.6f);
        socialPage.Open();
    }

    private void InitSpecialOffer(CoinPackage package, BundlePack bundlePack) =>
        OpenPromotion().InitSpecialOffer(package, bundlePack);

    private void InitPopUpEvent(GameEvent gameEvent) => OpenPromotion().InitEvent(gameEvent);

    private void InitPopUpLeague(GameEvent league) => OpenPromotion().InitLeague(league);

    /// <summary>The promotion popup is made the first time, and kept for the scene.</summary>
    private PopUpPromote OpenPromotion()
    {
        popUpPromote ??= Menu.GetPanelsContainer().Add(new PopUpPromote());
        popUpPromote.Open();
        return popUpPromote;
    }
}
