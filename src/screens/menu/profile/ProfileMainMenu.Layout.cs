/*
 * Builds the home header as one pressable strip that opens the profile page, and keeps the nodes
 * that the setters update.
 */
namespace Bingo.Menu;

public sealed partial class ProfileMainMenu
{
    private Label displayNameTxt = null!;
    private Image avatar = null!;

    public Banner levelStar { get; private set; } = null!;
    public Bar xpBar { get; private set; } = null!;
    /// <summary>
    /// Both labels belong to the star and the bar, so they can be reached only once Build has run.
    /// </summary>
    public Label levelTxt => levelStar.Label;
    public Label xpTxt => xpBar.Label;

    protected override Node Build()
    {
        var header = new CachedBranch
        {
            Theme.NightCard(820, 142).At(34, -2),
            (avatar = Theme.Avatar(size: 160).At(-366, 0)),
            (displayNameTxt = Theme.Label(size: 42).NameWithin(580).Aligned(Anchor.Left).At(128, 30)),
            (xpBar = Theme.Bar(630, 50, Tone.Blue).At(100, -26)),
            (levelStar = Theme.LevelStar(108).At(-226, -8)),
        };
        return Theme
            .Pressable(header.Sized(888, 160), () => MenuManager.Instance.OpenProfile())
            .Silent()
            .Named("Profile header");
    }
}
