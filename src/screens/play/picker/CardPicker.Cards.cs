/*
 * Keeps the chosen cards, the inventory tiles and the footer in step with the current TableChoice.
 * ShowTable must run first, since it sets Choice and hands AddCardToGame and SelectSphereForGame
 * to the inventory as its callbacks. Adding or removing a card changes Choice first; the slots,
 * tile counts, cap block and prices are then redrawn from it. The slots are packed again on an
 * add, but only moved on a removal.
 */
namespace Bingo.Play;

public abstract partial class CardPicker
{
    private const int SlotsPerRow = 4;
    private const float SlotPitch = 220;
    private const float FirstRowY = 345;
    private const float SecondRowY = 115;

    /// <summary>
    /// One position for each chosen card, in slot order. It is recomputed whenever the number of
    /// cards changes, and its last entry is where a new card's flight ends.
    /// </summary>
    private Vector2[] selectedPos = [];

    public string selectedSphereId { get; private set; } = "";

    /// <summary>The number of chosen cards at which the inventory's tiles stop answering.</summary>
    protected virtual int TileCap => UserInventory.maxCards;

    /// <summary>Whether the table's own, lower cap has been reached.</summary>
    protected virtual bool IsCapped =>
        Choice.MaxCards is not (0 or UserInventory.maxCards) && Choice.Count >= Choice.MaxCards;

    /// <summary>
    /// Choice.Add has to come first: UpdateSelectedCardsBox sizes selectedPos from the new count,
    /// so both selectedPos[^1] and slot Count - 1 belong to the card just added.
    /// </summary>
    public void AddCardToGame(string cardId)
    {
        Choice.Add(cardId);
        UpdateSelectedCardsBox();
        UpdateInventoryCards();

        // A flight counts its start from the inventory's origin, and its end from the slots'.
        var tile = userInventory.TileOf(cardId);
        var from =
            flyContainer.CanvasToLocal(tile.CanvasPosition) + new Vector2(0, CardAnimate.InventoryDrop);
        flyContainer.Add(new CardAnimate()).InitAndMove(tile.Picture, [from, selectedPos[^1]]);
        sCardsElements[Choice.Count - 1].SetSelected(cardId);
    }

    public void DeselectCard(int index)
    {
        AudioManager.Instance.PlaySfx(SfxLib.Error1);
        Choice.Remove(sCardsElements[index].Hidden().CardId);
        UpdateInventoryCards();

        // The slots left keep their index and card and only move together. With three cards and
        // slot 0 removed, slots 1 and 2 take positions 0 and 1; the next add fills the slots from
        // 0 again.
        selectedPos = SelectedSlotPos(Choice.Count);
        foreach (var (slot, position) in sCardsElements.Where(slot => slot.Active).Zip(selectedPos))
            slot.Position = position;
    }

    public void SelectSphereForGame(string sphereId)
    {
        selectedSphereId = sphereId;
        userInventory.SetSpheresState(sphereId);
    }

    /// <summary>Fills the page for a table, with the cards chosen there so far and its default sphere.</summary>
    protected void ShowTable(TableChoice choice, TableLook look)
    {
        Choice = choice;
        heading.InReadingOrder();
        helpButton.X = ReadingOrder.Forwards * HelpX;
        (topFrame.Sprite, carpet.Sprite) = (look.Scene, look.Carpet);
        userInventory.InitInventoryCards(choice.acards, AddCardToGame);
        userInventory.InitInventorySpheres(choice.aspheres, SelectSphereForGame);
        // The last allowed sphere is the default. A table without spheres keeps the id selected
        // before.
        selectedSphereId = choice.aspheres.Keys.LastOrDefault(selectedSphereId);
        UpdateSelectedCardsBox();
        UpdateInventoryCards();
    }

    private static Vector2[] SelectedSlotPos(int count)
    {
        // Centres the first row on its own number of cards: three cards stand at -220, 0 and 220.
        // Six cards start at -330, and the fifth and sixth stand at -330 and -110 in the second
        // row, under the first two.
        var left = -SlotPitch * (Math.Min(count, SlotsPerRow) - 1) / 2;
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Vector2(
                    left + i % SlotsPerRow * SlotPitch,
                    i < SlotsPerRow ? FirstRowY : SecondRowY
                )),
        ];
    }

    private void UpdateSelectedCardsBox()
    {
        selectedPos = SelectedSlotPos(Choice.Count);
        // The loop below reaches only as many slots as there are chosen cards, so the others must
        // be hidden here or they would keep an old card.
        sCardsElements.ForEach(slot => slot.Hidden());
        foreach (var (slot, cardId, position) in sCardsElements.Zip(Choice.selectedCards, selectedPos))
        {
            slot.SetSelectedState(cardId, UserInventory.GetCardIndex(cardId));
            slot.Position = position;
        }
    }

    private void UpdateInventoryCards()
    {
        foreach (var tile in userInventory.cardsElemetInventory)
            tile.SetCount(Choice.allCards[tile.CardId]);
        userInventory.SetCardsBtnState(Choice.Count, TileCap);
        CheckBlockInvMCards();
        SetTextBtnInfo();
    }

    private void CheckBlockInvMCards()
    {
        maxCardsBlock.Active = IsCapped;
        maxCardsTxt.Value = Localize
            .Get("For participating you could take a maximum of # cards")
            .Replace("#", $"{Choice.MaxCards}");
    }

    private void SetTextBtnInfo()
    {
        var isEmpty = Choice.Count == 0;
        var keysColor = ColorsManager.GetColor(ColorsManager.ColorPallete.KeysGameMode);
        countTxt.Value = $"({Choice.Count}/{Choice.MaxCards})";
        keysPerCardTxt.Showing(Choice.Table.keysPerCard);
        totalKeysTxt.Showing(Choice.TotalKeys).Tinted(Choice.IsAffordable ? keysColor : Palette.Shortfall);
        ownKeysTxt.Showing(ZuvuvEzu.Instance.BingoProfile.Keys);

        // Neither an empty choice nor a lack of keys disables the button, because StartMatchMaking
        // answers those with a toast or the shop dialog. The grey look for an empty choice is only
        // a look.
        startButton.Interactable = Choice.IsPlayable;
        noCardHint.Active = Choice.IsPlayable && isEmpty;
        startButton.Label.Alpha = isEmpty ? 0.6f : 1;
        startButton.Plate.Color = isEmpty
            ? ColorsManager.GetColor(ColorsManager.ColorPallete.DisableButton)
            : Color.White;
    }
}
