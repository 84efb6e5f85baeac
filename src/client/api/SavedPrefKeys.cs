namespace Api;

/// <summary>The keys under which the screens keep small values in the preferences.</summary>
public static class SavedPrefKeys
{
    public const string RateUs = "RateUs";

    /// <summary>Despite its name, 1 means that notifications are off.</summary>
    public const string NotifOn = "NotifOn";

    public const string ChangeNameCounts = "ChangeNameCounts";

    /// <summary>The guide's hat: 1 or absent is the cap, 2 the fedora.</summary>
    public const string Hat = "Hat";

    public const string DisplayName = "DisplayName";
    public const string TutorialStep = "TutorialStep";

    /// <summary>How many matches the player has finished with a bingo.</summary>
    public const string WinRateUs = "WinRateUs";

    public const string DelayFetch = "DelayFetch";
    public const string DefaultLanguage = "DefaultLanguage";
    public const string AppVersion = "AppVersion";
    public const string ReferCount = "ReferCount";
    public const string AskToReferCode = "AskToReferCode";
    public const string SuggestToRefer = "SuggestToRefer";
    public const string ShineStoryInfo = "ShineStoryInfo";
    public const string TutorialStory = "TutorialStory";
    public const string HasInboxPrize = "HasInboxPrize";
    public const string StarterPurchased = "StarterPurchased";
    public const string BundleSpecialOffer = "BundleSpecialOffer";
    public const string LeagueIntroDialog = "LeagueIntroDialog{0}";
    public const string LeagueId = "LeagueId";
    public const string OpenedLeagueId = "OpenedLeagueId";
    public const string EventId = "EventId";
    public const string MenuTut = "Tutorial/Menu/{0}";

    public static string LeagueIntroDialogOf(int league) => LeagueIntroDialog.Replace("{0}", $"{league}");

    public static string MenuTutOf(string tutorial) => MenuTut.Replace("{0}", tutorial);
}
