/*
 * Adds the browsing controls to the page that base.Build makes: a swipe handler, two arrows and a
 * panel that covers a table the player can't play. The arrows call ChangeTable directly, while a
 * drag reaches it through OnSwiped. UpdatePage writes to the arrows and the panel, which are null
 * until Build has run.
 */
namespace Bingo.Play;

public sealed partial class GameModesManager
{
    private const float ArrowX = 300;
    private const float ArrowY = 650;

    private readonly Label levelGateTxt = Theme.Heading().Wrapped(900, 150);
    private IconButton leftArrow = null!;
    private IconButton rightArrow = null!;
    private Node levelGate = null!;

    protected override Node Build()
    {
        var page = base.Build();
        page.Pointer.DragEnded = OnSwiped;
        return page.With(
            leftArrow = BuildArrow("icons/arrow_left", toRight: false).At(-ArrowX, ArrowY),
            rightArrow = BuildArrow("icons/arrow_right", toRight: true).At(ArrowX, ArrowY),
            levelGate = BuildLevelGate().At(0, InventoryY + 16)
        );
    }

    /// <summary>
    /// The left arrow passes false, which ChangeTable turns into a higher page number, because page
    /// 0 stands furthest right.
    /// </summary>
    private IconButton BuildArrow(Sprite? icon, bool toRight) =>
        Theme.RoundButton(icon, Tone.Gold, () => ChangeTable(toRight), size: 100).Silent();

    private Node BuildLevelGate() =>
        new Button(OnLevelGateClicked)
        {
            new Image("theme/panel_night").Stretched(),
            Theme.Glow(340).At(0, 80),
            Theme.Icon("icons/lock", 190).At(0, 80),
            levelGateTxt.At(0, -90),
        }
            .Named("Level gate")
            .Sized(1090, 500);
}
