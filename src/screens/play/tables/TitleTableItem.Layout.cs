/*
 * Builds a table's header with blank art and title, which Fill sets later, and gathers the
 * grey-out effects that Greyout switches on.
 */
namespace Bingo.Play;

public sealed partial class TitleTableItem
{
    private readonly Image icon = Theme.Icon(null);
    private readonly Banner ribbon = Theme.Ribbon(null, 600);
    private readonly Image halo = Theme.Rays(620, Palette.Cream.WithAlpha(0.8f));
    private readonly IconButton infoButton = Theme.RoundButton("icons/info", Tone.Blue, size: 88).Silent();
    private readonly List<GrayoutEffect> grayoutEffects = [];

    protected override Node Build()
    {
        // Only the emblem and ribbon can turn grey; the halo and info button have no such effect.
        // Until Build has run the list is empty, and Greyout does nothing.
        grayoutEffects.AddRange(icon.Add(new GrayoutEffect()), ribbon.Add(new GrayoutEffect()));
        icon.With(new TraverseEffect { moveVector = new(0, 10), speed = 0.6f });
        icon.Add(new StarShineItem().At(70, 60)).LoopShine();
        return new Node("Header")
        {
            halo.At(0, 20),
            icon.Pivoted(0.5f, 0).At(0, -140),
            ribbon.At(0, -196),
            infoButton.At(236, -140),
        }.Sized(600, 560);
    }
}
