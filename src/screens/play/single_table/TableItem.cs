using Bingo.Menu;
using CatalogTable = Api.Models.TableItem;

// A namespace of its own, or it would hide the catalogue's table from the rest of the folder.
namespace Bingo.Play.SingleTable;

/// <summary>One table on a panel, with a stepper for plain cards. The menu shows the paged picker instead.</summary>
public sealed partial class TableItem(CatalogTable table, int maxCards = UserInventory.maxCards) : Widget
{
    public int CardCount { get; private set; }

    private int TotalKeys => CardCount * table.keysPerCard;
    private bool IsAffordable => ZuvuvEzu.Instance.BingoProfile.Keys >= TotalKeys;

    public void SetCardCount(int count)
    {
        CardCount = Math.Clamp(count, 0, maxCards);
        var keysColor = ColorsManager.GetColor(ColorsManager.ColorPallete.KeysGameMode);
        // The phrase also leads a prize's caption, where it ends in a colon.
        cardCountTxt.Value = Localize.Get(CardCount == 1 ? "{0} card" : "{0} cards", CardCount);
        totalKeysTxt.Showing(TotalKeys).Tinted(IsAffordable ? keysColor : Palette.Shortfall);
        startButton.Interactable = CardCount > 0 && IsAffordable;
    }

    public void StartMatchMaking() =>
        MenuManager.Instance.gameModesManager.matchMakingManager.Init(
            new MatchData
            {
                tableId = table.id,
                myPlayerCardNum = CardCount,
                keyPerCard = table.keysPerCard,
                cardIds =
                [
                    .. Enumerable.Repeat(Kinds.CardIds[(int)UserInventory.CardTypes.Normal], CardCount),
                ],
                sphereId = Kinds.SphereIds[(int)UserInventory.SphereTypes.Normal],
                minLevel = table.minLevel,
            }
        );

    protected override void OnCreated() => SetCardCount(0);
}
