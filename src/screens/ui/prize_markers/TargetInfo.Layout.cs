/*
 * Builds the marker's node tree in one of two forms, chosen by the constructor's big flag. Both
 * use the same icon, but only the card holds the count, title and claim button.
 */
namespace Bingo.UI;

public sealed partial class TargetInfo
{
    public Image iconIm { get; } = Theme.Icon(null);
    public Label prizeCountTxt { get; } = Theme.Heading().Within(190);
    public Label titleTxt { get; } = Theme.Body(size: 36).Within(330);
    /// <summary>
    /// Starts hidden because it shares its place with titleTxt; ClaimBtnActivate shows one and
    /// hides the other.
    /// </summary>
    public GlossButton claimGo { get; } = Theme.Button("Claim").Sized(280, 92).Hidden();

    /// <summary>The whole of a small marker; the claim button of a big one.</summary>
    public Button button { get; private set; } = null!;

    protected override Node Build() => big ? BuildCard() : BuildPin();

    private Node BuildCard()
    {
        button = claimGo;
        return Theme
            .Bubble(400, 290)
            .With(
                iconIm.Sized(124).At(-100, 58),
                prizeCountTxt.At(72, 58),
                titleTxt.At(0, -62),
                claimGo.At(0, -64)
            );
    }

    private Node BuildPin() =>
        button = Theme
            .Pressable(Theme.Bubble(200, 190).Scaled(0.55f).With(iconIm.Sized(132).At(0, 4)))
            .Sized(110);
}
