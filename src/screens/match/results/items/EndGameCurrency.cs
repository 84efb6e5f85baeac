namespace Bingo.View;

/// <summary>One counter of the results screen's wallet.</summary>
public sealed class EndGameCurrency(string prizeId, Sprite? picture) : Widget
{
    public string id => prizeId;
    public Image Icon { get; private set; } = null!;
    public Label amountTxt { get; private set; } = null!;

    /// <summary>The balance before the match's prize.</summary>
    public long from { get; set; }

    /// <summary>The balance after it.</summary>
    public long to { get; set; }

    public void Bump()
    {
        Icon.KillTweens();
        Icon.ScaleTo(1, 0.25f).From(1.3f);
    }

    protected override Node Build() =>
        new Node
        {
            Theme.Pill(270, 80).At(20, 0),
            (Icon = Theme.Icon(picture, 104).At(-105, 0)),
            (amountTxt = Theme.Label(size: 46).Within(184).At(46, 0)),
        }.Sized(310, 104);
}
