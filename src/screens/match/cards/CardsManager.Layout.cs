namespace Bingo.View;

public sealed partial class CardsManager
{
    private const float CardOffset = 270;

    private readonly Image emptySlot = new Image("cards/empty_slot").At(0, -CardOffset).Hidden();

    public Card[] cardView { get; } =
    [new Card(0).At(0, CardOffset).Hidden(), new Card(1).At(0, -CardOffset).Hidden()];

    public ChangePageManager changePageManager { get; private set; } = null!;

    /// <summary>For a match of one card: gives up the empty second slot and the page buttons.</summary>
    public void ShowOnlyFirstCard() => emptySlot.Active = changePageManager.Active = false;

    protected override Node Build()
    {
        // The cards lie inside the swipe surface, so that a drag may start on a cell.
        var swiper = new Node("Swiper") { emptySlot, cardView[0], cardView[1] }.Sized(
            Stage.Width,
            4 * CardOffset
        );
        changePageManager = new ChangePageManager(swiper).At(-70, -656);
        return new Node { swiper, changePageManager }.Sized(swiper.Width, swiper.Height);
    }
}
