/*
 * Holds the state of one square and turns taps into daub requests. A redraw starts with
 * SetDefault, then sets the number, and after that the block, collectible, hint or daub. A tap
 * changes no state here: TrytoPutDaub asks the controller, and the daub is drawn later through
 * PutDaub. The hint has no field of its own, as it is read back from the number's gradient, which
 * also selects the tile in OnLayout.
 */
namespace Bingo.View;

/// <summary>One place on a card: blank, open, carrying a collectible, or daubed.</summary>
public sealed partial class Cell : Pressable
{
    private static readonly TextGradient HintGradient = new(Palette.HintFlame, Palette.HintCrimson);

    /// <summary>0 on a blank cell.</summary>
    public int number { get; private set; }
    public int cardIndex { get; private set; }
    public bool hasDaub { get; private set; }
    public CollectibleType? bakedItem { get; private set; }
    public bool IsHinting => numberText.Gradient is not null;

    /// <summary>
    /// Views are reused between cards, so whatever a cell can switch on or off is put back here
    /// before new data goes in.
    /// </summary>
    public void SetDefault()
    {
        (hasDaub, number, bakedItem, particleItem) = (false, 0, null, null);
        numberText.Value = "";
        block.Active = daub.Active = bakedPrize.Active = false;
        basicFrame.Active = numberText.Active = Interactable = true;
        daub.Settle();
        SetColor(Palette.Ink);
    }

    public void SetNumber(string num, int cardIndex)
    {
        // Text that is not a number, such as the "X" of a blank cell, gives 0 but is still written
        // to the label.
        number = int.TryParse(num, out var parsed) ? parsed : 0;
        numberText.Value = num;
        this.cardIndex = cardIndex;
    }

    public void SetBlock()
    {
        block.Active = true;
        // The cover lets the card's colour through, so what it covers is switched off.
        basicFrame.Active = numberText.Active = Interactable = false;
    }

    public void SetColor(Color color)
    {
        numberText.Color = color;
        // White text, used over a shown collectible, needs the dark outline; ink text goes
        // without.
        numberText.Outline = color == Color.White ? NumberOutline : null;
    }

    public void SetBaked(CollectibleProp prop)
    {
        if (hasDaub)
            return;
        (bakedItem, bakedPrize.Sprite) = (prop.collectibleType, prop.sprite);
        // The two daub collectibles are remembered in bakedItem but get no icon here.
        if (bakedItem is not (CollectibleType.SingleDaub or CollectibleType.DoubleDaub))
            ShowCollectible();
    }

    public void PutDaub()
    {
        // bakedItem is kept, because the collecting animation and OffDuab both need it after the
        // daub.
        bakedPrize.Active = Interactable = false;
        daub.Active = hasDaub = true;
        SetColor(Palette.Ink);
        SetHint(false);
    }

    /// <summary>Holds a power-up's daub back until its trail arrives.</summary>
    public void OffDuab()
    {
        // hasDaub stays true, so the cell still counts as daubed while its picture is held back.
        daub.Active = Interactable = false;
        daubSparks?.Destroy();
        particleItem?.Destroy();
        if (bakedItem is not null)
            ShowCollectible();
    }

    /// <summary>The daub is drawn only when the terminal reports it back.</summary>
    public void TrytoPutDaub()
    {
        var controller = GameController.Instance;
        if (controller.CanPutDaub(cardIndex, number))
        {
            controller.PutDaub(cardIndex, number);
        }
        else if (!hasDaub)
        {
            // A tap on a daubed cell never gets here and passes without a refusal.
            PutInvalidDaub();
            controller.CheckForCheat();
        }
    }

    public void SetHint(bool active)
    {
        numberText.Gradient = active ? HintGradient : null;
        ShakeCellNumber(active);
    }

    public void ShakeCellNumber(bool active)
    {
        if (active)
            numberText.Wobble();
        else
            numberText.Settle();
    }

    private void ShowCollectible()
    {
        bakedPrize.Active = true;
        SetColor(Color.White);
    }
}
