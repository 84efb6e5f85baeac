namespace Bingo.View;

/// <summary>
/// Finding a team by name: the first team found shows as one row, or a note that none was. Below the search,
/// the teams that an empty keyword finds.
/// </summary>
public sealed partial class ExploreTeamsManager : Widget
{
    public const int MinCharacters = 3;

    private static readonly ULogger logger = LogManager.GetLogger<ExploreTeamsManager>();

    public float[] searchFrameSize { get; } = [350, 550];
    public float[] otherteamSize { get; } = [1000, 800];

    private static TeamHandler Teams => ZuvuvEzu.Instance.TeamHandler;

    public void SearchTeam() => logger.Swallow(Search());

    public async Task Search()
    {
        var keyword = inputField.Input.Value;
        if (SearchedLength(keyword) < MinCharacters)
        {
            OverlayCanvas.Instance.ShowToast(
                Localize.Get("Team name at least must be have # characters").Replace("#", $"{MinCharacters}")
            );
            return;
        }
        if (Teams.HasTeam && string.Equals(keyword, Teams.CurrentTeam.Title, StringComparison.Ordinal))
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("You have already joined to this team"));
            return;
        }
        ResetSearchResult();
        await OverlayCanvas.WrapApiCall(async () =>
        {
            var found = await Teams.SearchTeam(WordChecker.Unify(keyword, false));
            if (IsDestroyed)
                return;
            SetFramesSize(true);
            if (found.Count == 0)
            {
                teamNotFound.Active = true;
                teamNotFoundTxt.KillTweens();
                teamNotFoundTxt.PopIn(0.5f);
                return;
            }
            teamItemResult.Setup(found[0]);
            teamItemResult.Active = true;
        });
    }

    /// <summary>
    /// The server reads a keyword without its spaces and half-spaces, so they do not count towards the
    /// shortest keyword: "a b" would search for two letters.
    /// </summary>
    public static int SearchedLength(string keyword) =>
        keyword.Count(letter => !char.IsWhiteSpace(letter) && letter != '\u200C');

    public void SetFramesSize(bool isAfterSearching)
    {
        panel.SetFramesSize(searchFrameSize, otherteamSize, isAfterSearching);
    }

    public void ResetSearchResult() =>
        (searchResContainer.Active, teamNotFound.Active, teamItemResult.Active) = (false, false, false);

    public void ResetSearchLayout()
    {
        SetFramesSize(false);
        ResetSearchResult();
    }

    protected override void OnEnabled()
    {
        ResetSearchLayout();
        logger.Swallow(LogLevel.Warning, LoadOtherTeams());
    }

    /// <summary>Teams to look at before typing anything; a failure leaves the list as it was.</summary>
    private async Task LoadOtherTeams()
    {
        var teams = await Teams.SearchTeam("");
        if (!IsDestroyed)
            panel.List.SetItems(
                teams.Where(team => team.Id != Teams.CurrentTeam?.Id).Select(team => new TeamData(team))
            );
    }
}
