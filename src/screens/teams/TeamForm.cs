namespace Bingo.View;

/// <summary>
/// The fields that the create and edit forms share: name, slogan, public or private, the lowest level that may
/// join, and the badge. The forms differ only in their lowest level and in what they send.
/// </summary>
public sealed partial class TeamForm(int lowestLevel) : Widget
{
    public const int MinCharacters = 3;
    public const int MaxLevelLimitation = 30;
    public const int LevelInterval = 5;
    public const string DefaultBadge = "teambadge_001";

    public int minLevel { get; set; } = 5;
    public bool isPublic { get; private set; } = true;
    public string selectedBadgeId { get; private set; } = DefaultBadge;

    public string TypedName => teamNameInput.Input.Value;
    public string Slogan => descriptionInput.Input.Value;

    /// <summary>The name sent: letters and digits only, unified, as the room and the search expect.</summary>
    public string CleanTitle => WordChecker.Unify(WordChecker.ToAlphaNumericOnly(TypedName), false);

    /// <summary>The slogan is a sentence, so it keeps its spaces and punctuation.</summary>
    public string CleanSlogan => WordChecker.ToChatLine(Slogan);

    public void ChangeMinLevel(bool increase)
    {
        minLevel += increase ? LevelInterval : -LevelInterval;
        ShowLevel();
    }

    public void ChangeType() => SetType(!isPublic);

    public void SetType(bool value)
    {
        isPublic = value;
        typeTxt.Phrase = isPublic ? "Public" : "Private";
        typeIcon.Sprite = isPublic ? "icons/unlock" : "icons/lock";
    }

    public void ShowLevel()
    {
        increaseLevelBtn.Interactable = minLevel < MaxLevelLimitation;
        decreaseLevelBtn.Interactable = minLevel > lowestLevel;
        minLevelTxt.Value = $"{minLevel}";
    }

    /// <summary>Shows the badge, and keeps its id only when asked: the create form keeps it apart.</summary>
    public void SetBadge(string badgeId, bool keep = true)
    {
        badgeIm.Sprite = ResourceManager.LoadTeamBadge(badgeId);
        if (keep)
            selectedBadgeId = badgeId;
    }

    public void Fill(Team team)
    {
        SetBadge(team.IconId);
        SetType(team.Public);
        minLevel = team.MinLevel;
        ShowLevel();
        teamNameInput.Input.Value = team.Title;
        descriptionInput.Input.Value = team.Slogan;
    }

    /// <summary>
    /// Checks the name as typed and as it will be sent, so that three spaces, or a listed word with a dot, which
    /// would be sent without them, are refused too.
    /// </summary>
    public bool HasFitName()
    {
        if (TypedName.Length < MinCharacters || CleanTitle.Length < MinCharacters)
        {
            OverlayCanvas.Instance.ShowToast(
                Localize
                    .Get("Your team name at least must be have # characters")
                    .Replace("#", $"{MinCharacters}")
            );
            return false;
        }
        if (IsListed(TypedName) || IsListed(CleanTitle))
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("Please select an appropriate name"));
            return false;
        }
        return true;
    }

    private static bool IsListed(string name) => WordChecker.CheckWord(name) == WordChecker.WordState.BadWord;
}
