namespace Bingo.Menu;

public sealed partial class ProfileMainMenu
{
    private Label displayNameTxt = null!;
    private Image avatar = null!;

    public Banner levelStar { get; private set; } = null!;
    public Bar xpBar { get; private set; } = null!;
    public Label levelTxt => levelStar.Label;
    public Label xpTxt => xpBar.Label;

    protected override Node Build()
    {
        var header = new Node
        {
            Theme.Glass(800, 136).At(44, 0),
            (avatar = Theme.Avatar(size: 160).At(-364, 0)),
            (displayNameTxt = Theme.Label(size: 42).Within(580).Aligned(Anchor.Left).At(126, 30)),
            (xpBar = Theme.Bar(640, 50, Tone.Blue).At(100, -28)),
            (levelStar = Theme.LevelStar(104).At(-224, -14)),
        };
        return Theme
            .Pressable(header.Sized(888, 160), () => MenuManager.Instance.OpenProfile())
            .Silent()
            .Named("Profile header");
    }
}
