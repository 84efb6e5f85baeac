namespace Bingo.View;

public sealed partial class ReadNumberManager
{
    private static readonly Vector2 startPosRNumber = new(-455, 168);
    private static readonly Vector2 endPosRNumber = new(455, -172);

    private readonly Node readNumsContainer = new("Called");

    /// <summary>Ends above the cards, so that the player can daub while it is open.</summary>
    public Node readNumberPanel { get; } = Theme.NightPanel(1064, 540).At(0, 606).Hidden();

    protected override Node Build()
    {
        readNumberPanel.Pointer.Clicked += _ => RequestClose();
        readNumberPanel
            .With(Enumerable.Range(1, numInRow * numInColumn).Select(UncalledPlace))
            .With(
                readNumsContainer,
                Theme.Ribbon("Called numbers", 700).At(Anchor.Top, 0, 86),
                Theme.CloseButton(RequestClose).Silent().At(Anchor.TopRight, 0, 44)
            );
        return new Node { readNumberPanel }.Stretched();
    }

    private static Label UncalledPlace(int number) =>
        Theme
            .Hint(size: 30)
            .Showing(number)
            .Set(label => (label.Position, label.Alpha) = (PlaceOf(number), 0.4f));

    private void RequestClose() => CloseRequested?.Invoke();
}
