/*
 * Lays out the three groups of the winners board in a row, with dividers in the gaps between them.
 * Init calls ShowDividers to choose between the wide, divided row and the tight, plain one.
 */
namespace Bingo.View;

public sealed partial class InfoSlotManager
{
    private const float Zoom = 1.16f;
    private const float DividedGap = 52;
    private const float PlainGap = 12;

    private Node dividerContainer = null!;
    private Row groupRow = null!;

    /// <summary>
    /// Indexed by SlotType, so the order must match that enum.
    /// </summary>
    public InfoSlotGroup[] infoSlotGroups { get; } =
    [new("1Line", "one_line"), new("2Line", "two_lines"), new("Bingo", "full_card")];

    protected override Node Build()
    {
        // The middle of a gap beside the centre group: (250 + 52) / 2 = 151. It holds for the
        // normal group width, the one that Init pairs with dividers.
        const float dividerX = (normalContainerScale + DividedGap) / 2;
        dividerContainer = new Node { Divider(-dividerX), Divider(dividerX) };
        groupRow = new Row(DividedGap).InReadingOrder().With(infoSlotGroups);
        return new Node { new Node { dividerContainer, groupRow }.Scaled(Zoom) }.Sized(1040, 160);
    }

    private static Image Divider(float x) => new Image("match/winners/divider").At(x, 0);

    private void ShowDividers(bool shown) =>
        (dividerContainer.Active, groupRow.Spacing) = (shown, shown ? DividedGap : PlainGap);
}
