namespace Bingo.Shared;

/// <summary>The look of every league tier, by tier number, with its names in the language it was made in.</summary>
public sealed class LeagueData
{
    public const string HeroFigure = "league_heroes";

    private static readonly (string English, string Persian)[] Titles =
    [
        ("Copper League", "لیگ مسی"),
        ("Silver League", "لیگ نقره"),
        ("Gold League", "لیگ طلا"),
        ("Turquoise League", "لیگ فیروزه"),
        ("Lapis League", "لیگ لاجورد"),
    ];

    private static readonly (string English, string Persian)[] Heroes =
    [
        ("Babak", "بابک"),
        ("Nasrin", "نسرین"),
        ("Farhad", "فرهاد"),
        ("Mahsa", "مهسا"),
        ("Kourosh", "کوروش"),
    ];

    // Each tier's hero stands a little taller, in a wider frame with a larger glow.
    private static readonly Color[] BackColors =
    [
        Palette.Shine.Trophies,
        Palette.Lavender,
        Palette.Saffron,
        Palette.Spark.Turquoise,
        Palette.Shine.Coins,
    ];

    private LeagueData(bool persian) =>
        leagueViewDatas = [
            .. Titles.Select(
                (title, tier) =>
                    new LeagueViewData(
                        persian ? Heroes[tier].Persian : Heroes[tier].English,
                        $"leagues/frame_{tier}",
                        persian ? title.Persian : title.English,
                        $"leagues/title_frame_{tier}",
                        $"tier_{tier}",
                        new(500 + 12 * tier, 600 + 14 * tier),
                        0.56f + 0.02f * tier,
                        new(760 + 40 * tier, 760 + 40 * tier),
                        BackColors[tier]
                    )
            ),
        ];

    /// <summary>One row per tier, from 0 to the catalog's highest.</summary>
    public IReadOnlyList<LeagueViewData> leagueViewDatas { get; }

    /// <summary>The tiers as the current language names them.</summary>
    public static LeagueData Current => For(Localize.CurrentLanguage);

    public static LeagueData For(string language) => new(Localize.IsRtl(language));

    /// <summary>A tier beyond the table looks like the nearest.</summary>
    public LeagueViewData this[int tier] => leagueViewDatas[Math.Clamp(tier, 0, leagueViewDatas.Count - 1)];
}
