/*
 * Builds the picker as a three-column grid in a scroll list, set in a well. Init and
 * SelectAfterBuy fill the grid through AddTile, which calls FitList after each tile so that list
 * and well keep step. BuildPopup has to run first, since they use its fields.
 */
namespace Bingo.Economy;

public sealed partial class AvatarsManager
{
    private const float PopupWidth = 1000;
    private const float ListWidth = 860;
    private const float ListHeight = 1140;

    private Grid avatarsContainer = null!;
    private ScrollView list = null!;
    private Image well = null!;

    protected override Popup BuildPopup()
    {
        // The two gaps share what three tiles leave of the width: (860 - 3 * 270) / 2 = 25.
        var spacing = (ListWidth - 3 * AvatarItem.TileSize.X) / 2;
        avatarsContainer = new Grid(columns: 3, AvatarItem.TileSize, new(spacing, 34))
        {
            Padding = new(0, 16, 0, 24),
        };
        list = new ScrollView(avatarsContainer) { ThumbColor = Palette.Turquoise.WithAlpha(0.6f) };
        well = Theme.Well(ListWidth + 40, ListHeight + 30).With(list.Sized(ListWidth, ListHeight));
        var content = new Column(spacing: 20)
        {
            Theme.Body("Pick the face that the other players see", 38).Wrapped(ListWidth, 100),
            well,
        };
        return Theme
            .Popup(PopupWidth, "Avatars", content, Close, Tone.Teal)
            .ClosingSilently()
            .Named("AvatarPicker");
    }

    protected override void OnEnabled() => avatarsContainer.InReadingOrder();

    /// <summary>Lets the list grow with its tiles, up to its room; beyond that it scrolls.</summary>
    private void FitList()
    {
        // Four tiles make two rows, 2 * 400 + 34 + 40 of padding = 874, which fits; seven make
        // three rows, 1308, cut to 1140.
        var height = Math.Min(avatarsContainer.PreferredSize.Y, ListHeight);
        list.Size = new(ListWidth, height);
        well.Size = new(ListWidth + 40, height + 30);
    }
}
