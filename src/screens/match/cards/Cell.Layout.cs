namespace Bingo.View;

public sealed partial class Cell
{
    private const float NumberSize = 56;

    /// <summary>The tile's face lies this far above its middle, over its lip.</summary>
    private const float FaceLift = 5;

    private static readonly Outline NumberOutline = new(Palette.Ink, 4);

    private static readonly Sprite? plainTile = "cards/cell";
    private static readonly Sprite? hintTile = "cards/cell_hint";
    private static readonly Sprite? prizeTile = "cards/cell_prize";

    private readonly Text numberText = new(fontSize: NumberSize) { SharesPicture = true };
    private readonly Image basicFrame = new(plainTile);
    private readonly Image block = new("cards/blank");
    private readonly Image bakedPrize = Theme.Icon(null, 58).At(28, -33);
    private readonly Image invalidIcon = Theme.Icon("cards/refusal", 112).At(0, FaceLift).Hidden();

    /// <summary>Lies over all the card's cells, which would otherwise cover their neighbours' bursts.</summary>
    private readonly Node effects;

    public Cell(Node effects)
    {
        this.effects = effects;
        (Size, Sound, OnClick) = (basicFrame.Size, null, TrytoPutDaub);
        Face.With(basicFrame, bakedPrize, daub, numberText, block, invalidIcon);
    }

    public Image daub { get; } = new Image("cards/daub").At(0, FaceLift - 1);

    /// <summary>The tile follows the state, and the number makes room for a collectible in the corner.</summary>
    protected override void OnLayout()
    {
        numberText.Y = bakedPrize.Active ? FaceLift + 11 : FaceLift;
        basicFrame.Sprite =
            IsHinting ? hintTile
            : bakedPrize.Active ? prizeTile
            : plainTile;
    }
}
