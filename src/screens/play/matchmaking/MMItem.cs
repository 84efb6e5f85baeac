/*
 * Fills, moves and fades one player's row. A waiting screen sets startPointY and endPointY first,
 * then calls SetData, which shows the row, writes its contents through Init and Show, and slides
 * it between the two points. ResetItem hides the row at its start, ready for the next player.
 */
namespace Bingo.Play;

/// <summary>One player's row on a waiting screen.</summary>
public sealed partial class MMItem(bool isOwn = false) : Widget
{
    private const float FadeSeconds = 0.5f;
    private const float MoveSeconds = 0.5f;
    private const float SideAlpha = 0.35f;
    private const int maxFakeLevel = 55;
    private const int fixedNum = 32;

    public float startPointY { get; set; }
    public float endPointY { get; set; }
    /// <summary>
    /// The default of 1 means no fade, and Test then does nothing.
    /// </summary>
    public float PercentageEndOp { get; set; } = 1;

    /// <summary>The level shown for someone below the table's own: the same for one name every time.</summary>
    public static int GetFakeLevel(InitData initData)
    {
        // Uses the last character of the name: 'a' is 97, and 97 % 32 gives 1, which stands if
        // minLevel is 0. With minLevel 5 it is too low, so the result is 97 % 10 + 55 = 62. A
        // missing or empty name counts as 0 and gives 55 for any minLevel from 0 up.
        int letter = (initData.participantData.profile.Name ?? "").LastOrDefault();
        var level = letter % fixedNum;
        return level > initData.minLevel ? level : letter % 10 + maxFakeLevel;
    }

    public void SetData(InitData initData)
    {
        Active = true;
        Init(initData);
        Move();
        (rejectContainer.Active, cardContainer.Active) = (initData.isRejected, !initData.isRejected);
    }

    public void Init(InitData initData)
    {
        var profile = initData.participantData.profile;
        var level = profile.MetaData?.Level ?? 0;
        // A table that is not found caps the shown count at one card. If the participant's cards
        // are null, the text stays empty rather than showing 0.
        var maxCards = TableRows.Find(initData.tableId)?.maxCards ?? 1;
        Show(
            profile.Name,
            level < initData.minLevel ? GetFakeLevel(initData) : level,
            initData.participantData.participant.cards is { } cards
                ? $"{Math.Min(cards.Count, maxCards)}"
                : "",
            ResourceManager.LoadAvatar(profile.MetaData?.Avatar)
        );
    }

    public void Show(string? name, int level, string cards, Sprite? face)
    {
        (nameTxt.Value, cardsTxt.Value) = (name, cards);
        levelStar.Showing(level);
        avatar.Sprite = face;
    }

    public void Move()
    {
        // Stops an earlier slide, which would otherwise pull the row towards its old end point.
        this.KillTweens();
        this.MoveYTo(endPointY, MoveSeconds, Ease.Linear).From(startPointY);
    }

    public void ResetItem()
    {
        // A slide still running would carry the hidden row away from the start set below.
        this.KillTweens();
        (Y, Active) = (startPointY, false);
    }

    public void ChangeOpacity(float percentage)
    {
        // Starts from full opacity on each call, whatever the row shows at that moment.
        graphics.FadeTo(percentage, FadeSeconds).From(1);
        // Scaled by its own resting value, since fading to the plain percentage could make it
        // brighter: 0.5 leads to 0.175, not 0.5.
        sideGraphics.FadeTo(SideAlpha * percentage, FadeSeconds).From(SideAlpha);
    }

    /// <summary>Tries the fade out by hand.</summary>
    public void Test()
    {
        if (PercentageEndOp != 1)
            ChangeOpacity(PercentageEndOp);
    }

    public readonly record struct InitData(
        BingoParticipantDataV2 participantData,
        bool isRejected,
        int minLevel,
        string tableId
    );
}
