/*
 * Builds the tile as two layers in one button: the art, and the stock pill beside it. Because the
 * pill is not a child of art, the grey shade and the fade that the other half of the class puts on
 * art are not applied to the counter. Build assigns cardButton, so it must have run before Init,
 * Interactable or OnClick is used.
 */
namespace Bingo.Shared;

public sealed partial class CardElement
{
    public const float PictureSize = 172;

    private static readonly Vector2 TileSize = new(200, 208);

    private readonly Node art = new Node("Art").Stretched();
    private readonly Image plate = new Image { BorderScale = 0.75f }.Stretched();
    private readonly Image icon = Theme.Icon(null, PictureSize);
    private readonly Label nameTxt = Theme.Label(size: 36).Within(190);
    private readonly Label countTxt = Theme.Label().Within(70);
    private readonly Image unlimitedMark = Theme.Icon("icons/infinity", 56);
    private readonly Image infoContainer = Theme.Pill(92, 54);
    private readonly Image plusMark = Mark("icons/plus", Tone.Green);
    private readonly Image minusMark = Mark("icons/minus", Tone.Red);
    private Pressable cardButton = null!;

    protected override Node Build() =>
        cardButton = Theme.Pressable(
            new Node
            {
                art.With(plate, icon.At(0, 20), nameTxt.At(0, -64), plusMark, minusMark),
                infoContainer.At(Anchor.TopLeft, -2, 14).With(countTxt, unlimitedMark),
            }.Sized(TileSize.X, TileSize.Y)
        );

    /// <summary>
    /// Both marks take the same corner; SetInventoryState shows one and hides the other.
    /// </summary>
    private static Image Mark(Sprite? sign, Tone tone) =>
        Theme.Icon(tone.Art("round"), 62).At(Anchor.TopRight, 6, 16).With(Theme.Icon(sign, 36).At(0, 2));
}
