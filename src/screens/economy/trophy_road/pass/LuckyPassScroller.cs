/*
 * Lists the rows of the trophy road and keeps three things in step with them: the bar, the marker
 * with the player's trophies, and the button that leads back to the marker. The bar and the
 * marker's holder are added to the list beside its content, so SetBarLocation copies the content's
 * height to them. GetState compares the marker with the two buttons, and CheckAutomatedBtn shows
 * the button for that answer. Each layout runs all of this, in that order.
 */
namespace Bingo.Economy;

/// <summary>The list of the trophy road, with the trophy bar that runs beside its rows.</summary>
public sealed class LuckyPassScroller : ListView<PassData, PassItem>
{
    public const float BarX = -315;

    private const float ButtonX = -440;

    /// <summary>The height kept free below the bar. It brings a row's trophies level with the row's middle.</summary>
    private const float extraPart = 60;

    public readonly Image barTrophy = new("trophy_road/rail_fill") { FillMode = FillMode.BottomToTop };
    public readonly Image currentTrophyFrame = new("trophy_road/marker");
    public readonly Label currentTrophyTxt = Theme.Body(size: 44).Within(130);
    public readonly Node automateScrollBtn = new("AutoScroll");

    private readonly Image trophyBar = new("trophy_road/rail");
    private readonly Node currentTrophyHolder = new("CurrentTrophy");
    private readonly IconButton upBtn;
    private readonly IconButton downBtn;

    public LuckyPassScroller(LuckyPassHandler handler)
        : base(() => new PassItem(handler), (cell, row) => cell.SetData(row))
    {
        (Spacing, Padding) = (10, 260);
        // Rows of both kinds have one height, the same that PassItem gives itself in Build.
        HeightOf = _ => LuckyPassHandler.cellSize;

        Add(trophyBar.At(Anchor.Top, BarX).With(barTrophy.Stretched())).SendToBack();
        Add(currentTrophyHolder.At(Anchor.Top, BarX).With(currentTrophyFrame));
        currentTrophyFrame.At(Anchor.Bottom, -22).Pivoted(1, 0.5f);
        currentTrophyFrame.With(Theme.Icon("icons/trophy", 76).At(-14, 34), currentTrophyTxt.At(-14, -30));

        // Both buttons do the same thing. They differ only in where they stand, and
        // CheckAutomatedBtn shows at most one of them.
        upBtn = Theme
            .RoundButton("icons/arrow_up", Tone.Gold, handler.GoToCurrentTrophy)
            .At(Anchor.Top, ButtonX, -40);
        downBtn = Theme
            .RoundButton("icons/arrow_down", Tone.Gold, handler.GoToCurrentTrophy)
            .At(Anchor.Bottom, ButtonX, 40);
        Add(automateScrollBtn.Stretched().With(upBtn, downBtn).Hidden());
    }

    public enum ScrollerBtnState
    {
        Up,
        Down,
        Off,
    }

    /// <summary>
    /// A content height of 2000, for example, gives a bar of 1940.
    /// </summary>
    public float BarHeight => Content.Height - extraPart;

    /// <summary>Which way the player's own place lies, when it is out of sight.</summary>
    public ScrollerBtnState GetState()
    {
        var height = currentTrophyFrame.WorldPosition.Y;
        // World heights grow upwards. The marker counts as out of sight only when it is more than
        // one world unit above the upper button or below the lower one; anywhere between, both
        // buttons stay hidden.
        return height > upBtn.WorldPosition.Y + 1 ? ScrollerBtnState.Up
            : height < downBtn.WorldPosition.Y - 1 ? ScrollerBtnState.Down
            : ScrollerBtnState.Off;
    }

    public void CheckAutomatedBtn(ScrollerBtnState state)
    {
        automateScrollBtn.Active = state != ScrollerBtnState.Off;
        upBtn.Active = state == ScrollerBtnState.Up;
        downBtn.Active = state == ScrollerBtnState.Down;
    }

    public void SetBarLocation()
    {
        var forwards = ReadingOrder.Forwards;
        trophyBar.Position = currentTrophyHolder.Position = new(forwards * BarX, Content.Y);
        upBtn.X = downBtn.X = forwards * ButtonX;

        // The marker points at the bar from the side away from the rows; its number must still read forwards.
        currentTrophyFrame.X = forwards * -22;
        currentTrophyFrame.Scale = new(forwards, 1);
        // The label is a child of the frame, so it is flipped a second time: with forwards at -1,
        // the two scales multiply to 1 and the digits read normally.
        currentTrophyTxt.Scale = new(forwards, 1);
    }

    protected override void OnLayout()
    {
        // The order matters: BarHeight reads the content's height, and GetState reads where the
        // marker stands after the bar has been sized and placed.
        base.OnLayout();
        currentTrophyHolder.Size = trophyBar.Size = trophyBar.Size with { Y = BarHeight };
        SetBarLocation();
        CheckAutomatedBtn(GetState());
    }

    protected override void OnPause(bool paused)
    {
        // Only the return from a pause does anything: the list is given its own rows again and its
        // position is nudged by a thousandth.
        if (paused)
            return;
        SetItems(Items);
        NormalizedPosition += 0.001f;
    }
}
