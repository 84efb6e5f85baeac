using Bingo.View;

namespace Bingo.Economy;

public sealed partial class EmoteShopItem
{
    public static readonly Vector2 TileSize = new(280, 400);

    private const float EmoteY = 40;
    private const float ControlY = -136;

    private readonly Shine gleam = new() { Loops = true, LoopDelay = 8 };
    private readonly EmoteItem emote = new();
    private Label priceText = null!;
    private GlossButton buyButton = null!;

    /// <summary>One look per state, in the order of <see cref="EmotesManager.EmoteState"/>.</summary>
    private Node[] Status = [];

    protected override Node Build()
    {
        buyButton = Theme.Button(null, Tone.Gold, AskToBuy, "icons/coin").Sized(240, 100);
        priceText = buyButton.Label;
        Status =
        [
            buyButton.At(0, ControlY),
            new Node("Purchased")
            {
                Theme.Seal("icons/check").At(96, 130),
                Theme.Tag("Purchased", 236, Tone.Green).At(0, ControlY),
            },
        ];
        gleam.Play();
        return new Node("EmoteTile")
        {
            Theme.Tile(Tone.Teal, TileSize.X, TileSize.Y).With(gleam),
            Theme.Halo(rays: 300, glow: 250).At(0, EmoteY).Set(halo => halo.Opacity = 0.6f),
            // What lies over the turning rays is kept as one picture while it holds still; the glint, which
            // covers nothing of it, is drawn after it so that it leaves it still.
            new CachedBranch("OverRays") { Theme.Well(230, 56).At(0, EmoteY - 96), emote.At(0, EmoteY) }
                .With(Status)
                .Stretched(),
            new StarShineItem(44).At(-96, 150).Set(star => star.LoopShine()),
        }.Sized(TileSize.X, TileSize.Y);
    }
}
