/*
 * Shows how far the player has climbed, as a row of five heroes with an arrow. Build creates the
 * figures and the arrow, and Show then skins, tints and places them, so Show needs a finished
 * Build. XOf serves both, which keeps the arrow in line with its hero.
 */
namespace Bingo.Leagues;

/// <summary>The heroes of every tier in a row, dark above the player's, with an arrow under the player's own.</summary>
public sealed class TierRow : Widget
{
    private const int Tiers = 5;
    private const float Spacing = 196;
    private const float HeroScale = 0.19f;
    private static readonly Color Unreached = Palette.Black;

    private Figure[] heroes = null!;
    private Image arrow = null!;

    /// <summary>The tiers that still stand dark, above the player's.</summary>
    public IEnumerable<int> DarkTiers =>
        heroes.Index().Where(hero => hero.Item.Color == Unreached).Select(hero => hero.Index);

    public float ArrowX => arrow.X;

    public void Show(LeagueData data, int tier)
    {
        foreach (var (index, hero) in heroes.Index())
        {
            hero.Skin = data[index].skeletonData;
            // DarkTiers finds the unreached heroes by comparing with this very colour.
            hero.Color = index <= tier ? Color.White : Unreached;
        }
        // Clamped so that a tier outside 0 to 4 still puts the arrow under an end hero.
        arrow.X = XOf(Math.Clamp(tier, 0, Tiers - 1));
    }

    protected override Node Build()
    {
        heroes =
        [
            .. Enumerable
                .Range(0, Tiers)
                .Select(_ => new Figure(LeagueData.HeroFigure) { Scale = new(HeroScale) }),
        ];
        arrow = new Image("leagues/arrow").Sized(64, 56).At(0, -96);
        return new Node()
            .With(
                heroes.Select(
                    (hero, tier) =>
                        new Image(Tone.Plum.Art("round"))
                            .Sized(160)
                            .At(XOf(tier), 0)
                            .With(new Node { hero.At(0, -70) }.Set(stand => stand.ClipsChildren = false))
                )
            )
            .With(arrow)
            .Sized(1000, 170);
    }

    /// <summary>
    /// Centres the row on zero: before the reading-order factor, tiers 0 to 4 lie at -392, -196, 0,
    /// 196 and 392.
    /// </summary>
    private static float XOf(int tier) => (tier - (Tiers - 1) / 2f) * Spacing * ReadingOrder.Forwards;
}
