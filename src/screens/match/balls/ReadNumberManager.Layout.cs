/*
 * Builds the hidden panel with a faint label for each number and an initially empty container for
 * the called ones. Labels and called items share PlaceOf, so an item lands exactly on its label.
 * Clicks only raise CloseRequested; the panel stays open until CloseReadNumPanel is called.
 */
namespace Bingo.View;

public sealed partial class ReadNumberManager
{
    /// <summary>
    /// The places of 1 and 90. Between them PlaceOf steps 65 across and 70 down.
    /// </summary>
    private static readonly Vector2 startPosRNumber = new(-455, 132);
    private static readonly Vector2 endPosRNumber = new(455, -218);

    private readonly Node readNumsContainer = new("Called");

    /// <summary>Covers the winners board whole and ends above the cards, so that the player can daub while it is open.</summary>
    public Node readNumberPanel { get; } = Theme.NightPanel(1064, 636).At(0, 638).Hidden();

    protected override Node Build()
    {
        readNumberPanel.Pointer.Clicked += _ => RequestClose();
        readNumberPanel
            .With(Enumerable.Range(1, numInRow * numInColumn).Select(UncalledPlace))
            .With(
                readNumsContainer,
                Theme.Heading("Called numbers").Within(700).At(0, 240),
                Theme.Divider(700).At(0, 186),
                Theme.CloseButton(RequestClose).Silent().Scaled(0.85f).At(434, 230)
            );
        return new Node { readNumberPanel }.Stretched();
    }

    private static Label UncalledPlace(int number) =>
        Theme
            .Hint(size: 30)
            .Showing(number)
            .Set(label => (label.Position, label.Alpha) = (PlaceOf(number), 0.7f));

    private void RequestClose() => CloseRequested?.Invoke();
}
