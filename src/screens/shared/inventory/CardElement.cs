/*
 * Serves one tile in two roles. In the inventory, Init fills it from the stock and SetCount then
 * keeps the number and the button in step. On the table, SetSelectedState gives it a card without
 * stock or action, and SetSelected hides the picture for as long as CardAnimate flies, after which
 * Reveal shows it. Both roles draw through ShowKind and switch their marks through
 * SetInventoryState.
 */
namespace Bingo.Shared;

/// <summary>A card tile: one to pick from in the inventory, or a chosen one lying on the table.</summary>
public sealed partial class CardElement : Widget
{
    private const float duration = CardAnimate.FlightSeconds;

    public UserInventory.CardData data { get; private set; }
    public int count { get; private set; }

    public string CardId => data.catalogCard.id;
    /// <summary>
    /// A free kind carries CountMap.Unlimited, -1, as its count, so the count alone would make it
    /// look sold out.
    /// </summary>
    public bool InStock => data.catalogCard.free || count > 0;
    public Sprite? Picture => icon.Sprite;

    public bool Interactable
    {
        get => cardButton.Interactable;
        set
        {
            cardButton.Interactable = value;
            art.Shade = value ? Shade.None : Shade.Grey;
        }
    }

    public Action? OnClick
    {
        get => cardButton.OnClick;
        set => cardButton.OnClick = value;
    }

    public void Init(UserInventory.CardData cardData)
    {
        (data, count) = (cardData, cardData.count);
        (unlimitedMark.Active, countTxt.Active) = (data.catalogCard.free, !data.catalogCard.free);
        // Needs data to be set already, since the name comes from CardId.
        ShowKind(cardData.id);
        countTxt.Showing(count);
        OnClick = () => cardData.action?.Invoke(CardId);
        Interactable = InStock;
        SetInventoryState(true);
    }

    public void SetInventoryState(bool inv)
    {
        (infoContainer.Active, plusMark.Active, minusMark.Active) = (inv, inv, !inv);
        plate.Sprite = inv ? "theme/tile_plum" : "theme/card_gold";
        cardButton.Sound = inv ? SfxLib.Click : null;
    }

    public void SetCount(int count)
    {
        this.count = count;
        countTxt.Showing(count).Tinted(count > 0 ? Color.White : Palette.Shortfall);
        Interactable = InStock;
    }

    public void ShakeEffect()
    {
        // A shake cut short would leave the tile tilted, so the old one is stopped and the
        // rotation reset before the next begins.
        this.KillTweens();
        Rotation = 0;
        this.PunchRotation(10, 1.5f, vibrato: 5);
    }

    /// <param name="id">The kind index.</param>
    public void SetSelectedState(string cardId, int id)
    {
        // The new data keeps its default kind index of 0 whatever the id argument is; the real
        // kind goes only to ShowKind, so don't read data.id on a table tile.
        data = new(new CatalogCard { id = cardId });
        ShowKind(id);
        SetInventoryState(false);
        Active = true;
    }

    /// <summary>Leaves the slot bare until the flying card has arrived.</summary>
    public void SetSelected(string cardId)
    {
        (nameTxt.Phrase, icon.Active) = (null, false);
        art.KillTweens();
        art.FadeTo(1, duration, Ease.InQuad).From(0.3f).Then(Reveal);
    }

    // The slot may have been given another card during the flight, so the name is read afresh.
    private void Reveal()
    {
        (nameTxt.Phrase, icon.Active) = ($"Card {CardId}", true);
        icon.ScaleTo(1, 0.3f, Ease.OutBack).From(1.25f);
        AudioManager.Instance.PlaySfx(SfxLib.Pop);
    }

    /// <summary>
    /// The kind must be a valid index into Kinds.CardIds; the -1 that GetCardIndex gives for an
    /// unknown card would throw here.
    /// </summary>
    private void ShowKind(int kind) =>
        (icon.Sprite, nameTxt.Phrase) = (Kinds.CardIcon(kind), $"Card {CardId}");
}
