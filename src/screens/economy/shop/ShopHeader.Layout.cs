/*
 * Lays out a section's header: a plate with the icon at the left and the texts beside it, mirrored
 * as a whole to the reading direction. Init fills the nodes made here, so Build must have run
 * before it.
 */
namespace Bingo.Economy;

public sealed partial class ShopHeader
{
    private const float PlateWidth = 900;
    private const float TextLeft = 190;
    private const float PlateHeight = 196;
    private const float TitleY = 46;

    private Image icon = null!;
    private Label titleTxt = null!;
    private Label descriptionTxt = null!;

    protected override Node Build()
    {
        // 900 - 190 - 40 leaves 670 units, with 40 free at the far edge.
        var textWidth = PlateWidth - TextLeft - 40;
        titleTxt = Theme.Title(size: 52).Within(textWidth).Set(label => label.AlignsToReading = true);
        descriptionTxt = Theme
            .Hint(size: 30)
            .Wrapped(textWidth, 80)
            .Set(label => label.AlignsToReading = true);
        // The description hangs from its top edge at 8, so a second line grows downwards, away
        // from the title.
        var texts = new Node { titleTxt.At(0, TitleY), descriptionTxt.Pivoted(0.5f, 1).At(0, 8) }.Sized(
            textWidth,
            PlateHeight
        );

        return new CachedBranch("ShopHeader")
        {
            new Image("shop/header_plate").Sized(PlateWidth, PlateHeight),
            (icon = Theme.Icon(null, 176)).Named("HeaderIcon").At(Anchor.Left, 4, 0),
            texts.At(Anchor.Left, TextLeft, 0),
        }
            .Sized(PlateWidth, PlateHeight)
            .MirroredToReading();
    }
}
