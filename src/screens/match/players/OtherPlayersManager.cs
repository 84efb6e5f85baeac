/*
 * Holds the rows of the match's players and slides their panel in and out. Init builds the rows
 * once and UpdateInfos then refreshes them by user id. Open and Close share Slide, which moves the
 * panel, dims the background and turns the arrow together. Neither of them sets isOpen, so whoever
 * calls them must keep it up to date for ClickOutside.
 */
namespace Bingo.View;

/// <summary>The panel that slides in from the left with a row for each player of an online match.</summary>
public sealed partial class OtherPlayersManager : Widget
{
    private const float panelWidth = 800;

    /// <summary>Where the closed panel stands: half a screen beyond the left edge.</summary>
    private const float LeftCameraBoundX = -Stage.Width;

    private const float DimAlpha = 0.6f;
    private const float DimSeconds = 1;
    private const float SlideSeconds = 0.5f;

    private Sequence? sequence;
    private bool isInited;

    public enum BingoType
    {
        OneLine,
        TwoLine,
        Bingo,
    }

    public Dictionary<string, PlayerInfo> playersInfo { get; } = [];
    public List<PlayerInfo.InitData> playersData { get; private set; } = [];
    public bool isOpen { get; set; }

    /// <summary>Builds the rows; only the first call does.</summary>
    public void Init(List<PlayerInfo.InitData> players)
    {
        // Replaced on every call, even when the rows already exist and are left as they are.
        playersData = players;
        if (isInited)
            return;
        isInited = true;
        playersInfo.Clear();
        playersContainer.DestroyChildren();
        foreach (var player in players)
        {
            var row = playersContainer.Add(new PlayerInfo());
            row.Init(player);
            // A repeated user id would still add a row, but only the last one could be reached by
            // updates.
            playersInfo[player.userId] = row;
        }
        FitFrame(players.Count);
    }

    public void Open()
    {
        backImage.Active = frameTransform.Active = true;
        // Blocks the toggle while the panel comes in; the end of Slide releases it.
        button.Interactable = false;
        Slide(DimAlpha, LeftCameraBoundX + panelWidth, Ease.OutBack, arrowDegrees: 180);
    }

    /// <summary>
    /// Its callback is added to the sequence that Slide returns, so the frame and background stay
    /// visible until the movement is over.
    /// </summary>
    public void Close() =>
        Slide(0, LeftCameraBoundX, Ease.InBack, arrowDegrees: 0)
            .Then(() => backImage.Active = frameTransform.Active = false);

    public void UpdateInfos(IEnumerable<PlayerInfo.UpdateData> players)
    {
        // Ids without a row are skipped.
        foreach (var player in players)
            playersInfo.GetValueOrDefault(player.userId)?.UpdateInfo(player);
    }

    /// <summary>
    /// The three tweens start together, and the dimming lasts 1 s against 0.5 s for the others, so
    /// the button is released only after the full second.
    /// </summary>
    private Sequence Slide(float dim, float x, Ease ease, float arrowDegrees) =>
        sequence = Utils
            .InitSequence(sequence, this)
            .Append(backImage.AlphaTo(dim, DimSeconds))
            .Join(panelTransform.MoveXTo(x, SlideSeconds, ease))
            .Join(arrow.RotateTo(arrowDegrees, SlideSeconds))
            .Then(() => button.Interactable = true);

    /// <summary>
    /// Acts by pressing the toggle button, so closing from outside takes the same path as closing
    /// with the button.
    /// </summary>
    private void ClickOutside()
    {
        if (isOpen)
            button.Click();
    }
}
