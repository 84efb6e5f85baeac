/*
 * Draws a prize as a coloured tile whose look comes from the reward table, looked up by the
 * prize's id. Init must come first, because it stores the data that SetAmount and the showcase
 * read later.
 */
namespace Bingo.View;

/// <summary>The card of one prize: its title, picture and amount.</summary>
public sealed class EndGamePrize : Widget
{
    public const float smallScale = 0.65f;

    public static readonly Vector2 FullSize = new(290, 360);

    private Image iconIm = null!;
    private Label topTxt = null!;

    public RewardData rewardData { get; init; } = RewardData.Standard;
    public InitData initData { get; private set; }
    public Image frameTransform { get; private set; } = null!;
    public Label downTxt { get; private set; } = null!;
    public Shine shine { get; } = new() { Brightness = 0.5f };

    /// <summary>A prize that the reward table does not know leaves the card empty.</summary>
    public void Init(InitData data)
    {
        // An unknown id returns before initData is set, so on a new card that stays at its
        // default, with an amount of 0.
        if (rewardData.rewardTypes.FirstOrDefault(row => row.id == data.id) is not { } reward)
            return;

        initData = data;
        // The small size goes on the frame and not on the card, whose own scale is animated up to
        // 1 when it is brought in.
        frameTransform.Scaled(data.isSmall ? smallScale : 1).Sprite = reward.tone.Art("tile");
        topTxt.Outlined(reward.tone.Edge).Phrase = reward.title;
        downTxt.Outlined(reward.tone.Edge).Showing(data.amount);
        iconIm.Sized(reward.scale).Sprite = reward.prizeSpr;
    }

    /// <summary>
    /// Writes the full amount again and shows the label, which the showcase may have hidden or left
    /// partway through its count.
    /// </summary>
    public void SetAmount() => downTxt.Showing(initData.amount).Active = true;

    protected override Node Build() =>
        frameTransform = Theme
            .Tile(Tone.Grey, FullSize.X, FullSize.Y)
            .With(
                new Image("results/card_star").At(0, 12),
                shine,
                iconIm = Theme.Icon(null).At(0, 12),
                topTxt = Theme.Label(size: 47).Within(262).At(0, 132),
                downTxt = Theme.Title().Within(230).At(0, -112)
            );

    public readonly record struct InitData(string id, bool isSmall, int amount);
}
