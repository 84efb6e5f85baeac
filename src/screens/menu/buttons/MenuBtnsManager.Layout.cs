using Bingo.Economy;

namespace Bingo.Menu;

public sealed partial class MenuBtnsManager
{
    private readonly StarShineItem leagueShine = new();

    public SideButton leagueGo { get; } =
        new("League", "icons/league", Tone.Plum, () => MenuManager.Instance.OpenLeague());
    public SideButton inboxButton { get; } =
        new("Inbox", "icons/mail", Tone.Blue, () => MenuManager.Instance.OpenNews());
    public SideButton referralButton { get; } = new("Invite", "icons/friends", Tone.Plum);
    public SideButton instaButton { get; } =
        new("Gift", "icons/gift", Tone.Teal, () => MenuManager.Instance.mpopupManager.OpenSocialInfo());
    public SideButton albumGo { get; } =
        new("Album", "icons/album", Tone.Blue, () => MenuManager.Instance.OpenAlbum());
    public SideButton boosterGo { get; } =
        new(
            "Booster",
            "icons/booster",
            Tone.Orange,
            () => MenuManager.Instance.GoToShop(ShopManager.ShopType.Booster)
        );
    public Shine referralShine { get; } = new() { Loops = true, LoopDelay = 1.5f };

    /// <summary>Opens the referral page; the hub wires it.</summary>
    public Action? OpenReferral { get; set; }

    private Node leagueTimerFrame => leagueGo.TimerFrame;
    private Label leagueTimerTxt => leagueGo.TimerText;
    private Label boosterTimerTxt => boosterGo.TimerText;

    protected override Node Build()
    {
        // It keeps its place while the leagues load, so the buttons below it stay where flights aim at them.
        leagueGo.Scaled(0).Face.Add(leagueShine.At(34, 56));
        referralButton.Plate.Add(referralShine);
        referralButton.OnClick = () => OpenReferral?.Invoke();
        boosterGo.Silent().TimerFrame.Active = true;
        return new Node
        {
            Side(-448, leagueGo, instaButton, albumGo),
            Side(448, inboxButton, referralButton, boosterGo),
        }.Stretched();
    }

    /// <summary>
    /// A button that leads nowhere is left off the screen. The columns start under the trophy road, outside the
    /// lanterns, so that three buttons and a countdown over each stay clear of the samovar and the plant below.
    /// </summary>
    private static Column Side(float x, params SideButton[] buttons) =>
        new Column(spacing: 30)
            .Pivoted(0.5f, 1)
            .At(x, 420)
            .With(buttons.Where(button => button.OnClick is not null));
}
