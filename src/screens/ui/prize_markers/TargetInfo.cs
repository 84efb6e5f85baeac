namespace Bingo.UI;

/// <summary>A prize marker on a progress bar: a small pin, or the big card that tells about one.</summary>
public sealed partial class TargetInfo(bool big = false) : Widget
{
    /// <summary>The ordinal phrases of the first ten steps.</summary>
    public static readonly string[] numToName =
    [
        "First",
        "Second",
        "Third",
        "Fourth",
        "Fifth",
        "Sixth",
        "Seventh",
        "Eighth",
        "Nineth",
        "Tenth",
    ];

    /// <summary>The big marker that a small one opens.</summary>
    public TargetInfo? TargetInfoBig { get; set; }

    /// <summary>The icon of a prize that has been claimed.</summary>
    public Sprite? tickSprite => "icons/tick";

    /// <summary>Places the marker along a bar that is centred on its parent; past the end it is hidden.</summary>
    public void SetTargetInfoPos(float percentagePos, Node barImage)
    {
        Active = percentagePos <= 1;
        // Measured from the bar's centre, from the side where a line begins.
        LocalPosition = LocalPosition with
        {
            X = ReadingOrder.Forwards * barImage.Width * (percentagePos - 0.5f),
        };
    }

    public void ClaimBtnActivate(bool activate) => (claimGo.Active, titleTxt.Active) = (activate, !activate);

    public void InitSmall(TargetInfoData data)
    {
        iconIm.Sprite = data.sprite;
        button.OnClick = () => data.action?.Invoke(data.index, data.prizeItem);
    }

    public void InitBig(TargetInfoData data)
    {
        this.ScaleTo(1, 0.3f).From(0);
        iconIm.Sprite = data.sprite;
        prizeCountTxt.Value = $"+{data.prizeItem.amount}";
        titleTxt.Value = Localize.Get("# Reward Prize").Replace("#", Localize.Get(numToName[data.index]));
    }
}
