/*
 * Lays out one card per sphere kind, in the order of Kinds.SphereIds, below a line of explanation.
 * Each row leaves its description label empty and adds it to spheresTxt, which OnStarted fills
 * later, so position in that list stands for the kind.
 */
namespace Bingo.Shared;

public sealed partial class CardsInventoryInfo
{
    private const float RowWidth = 800;

    private readonly List<Label> spheresTxt = [];

    protected override Popup BuildPopup()
    {
        var rows = new Column(spacing: 26)
        {
            Theme.Body("Spheres give you power-ups as you daub").Wrapped(RowWidth),
        };
        rows.With(Kinds.SphereIds.Select(BuildRow));
        return Theme.Popup(940, "Spheres", rows, Close, Tone.Plum).ClosingSilently();
    }

    private Node BuildRow(string sphereId, int kind)
    {
        var text = Theme.Body(size: 40).Within(530);
        var name = Theme.Body($"Sphere {sphereId}", size: 50).Within(530).Tinted(Palette.Plum);
        name.AlignsToReading = text.AlignsToReading = true;
        spheresTxt.Add(text);

        // A negative value mirrors the row for the other reading direction: the picture moves from
        // -280 to 280 and the texts from 104 to -104.
        var forwards = ReadingOrder.Forwards;
        return Theme
            .Card(RowWidth, 230)
            .With(
                Theme.Icon(Kinds.SphereIcon(kind), 190).At(-280 * forwards, 4),
                name.At(104 * forwards, 40),
                text.At(104 * forwards, -28)
            );
    }
}
