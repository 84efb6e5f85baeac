/*
 * Shows the medal, its title and the rays behind it for a final rank. Init turns the rank into an
 * index, kept in look, that picks the picture and outline, and then sets the wording. Celebrate
 * reads look to decide how many fireworks to add, so Init has to run first.
 */
namespace Bingo.View;

/// <summary>The wreathed medal of the player's own rank.</summary>
public sealed class RankBadgeEndGame : Widget
{
    private const float FireworkInterval = 0.22f;

    private static readonly string[] badgeSprites =
    [
        "results/rank_first",
        "results/rank_second",
        "results/rank_third",
        "results/rank_other",
    ];
    /// <summary>
    /// Parallel to badgeSprites: look indexes both, so the two arrays must keep the same length and
    /// order.
    /// </summary>
    private static readonly Color[] outlineColors =
    [
        Tone.Red.Edge,
        Tone.Blue.Edge,
        Tone.Teal.Edge,
        Tone.Plum.Edge,
    ];
    private static readonly string[] rankToName =
    [
        "First!",
        "Second!",
        "Third!",
        "Fourth!",
        "Fifth!",
        "Sixth!",
        "Seventh!",
        "Eighth!",
        "Nineth!",
        "Tenth!",
    ];
    private static readonly Vector2[] FireworkSpots = [new(-320, 300), new(330, 220), new(0, 420)];

    private readonly Shine shine = new();
    private Image iconIm = null!;
    private Label rankTxt = null!;
    private int look;

    public void Init(int rank)
    {
        // Ranks from 4 up share the last badge: rank 1 gives 0, rank 3 gives 2, rank 9 gives
        // min(9, 4) - 1 = 3. A rank below 1 would give a negative index and throw on the next
        // line.
        look = Math.Min(rank, badgeSprites.Length) - 1;
        rankTxt.Outlined(outlineColors[look]);
        iconIm.Sprite = badgeSprites[look];
        Active = true;
        // Ranks 1 to 10 have a written name; from 11 the number itself is shown.
        if (rank <= rankToName.Length)
            rankTxt.Phrase = rankToName[rank - 1];
        else
            rankTxt.Showing(rank);
    }

    /// <summary>Shines, under three fireworks for first place, two for second and one for third.</summary>
    public void Celebrate()
    {
        shine.Play();
        // Index counts what is left after the skip, so the first firework never waits: rank 1
        // fires at 0, 0.22 and 0.44 seconds, rank 3 just once at (0, 420), and ranks from 4 not at
        // all.
        foreach (var (order, spot) in FireworkSpots.Skip(look).Index())
            this.After(
                order * FireworkInterval,
                () => Add(ParticleItem.Once(ParticleLooks.Firework).At(spot.X, spot.Y))
            );
    }

    protected override Node Build() =>
        new()
        {
            Theme.Rays(1200),
            (iconIm = new Image(badgeSprites[^1]).With(shine)),
            (rankTxt = Theme.Title(size: 88).Within(440).At(0, -232)),
            ParticleItem.Playing(ParticleLooks.Twinkle(640, 560)),
        };
}
