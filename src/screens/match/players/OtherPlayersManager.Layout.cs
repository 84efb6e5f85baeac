/*
 * Builds the players panel, its dimmed background and the button that toggles it. The fields are
 * null until Build has run, so Init, Open and Close depend on it. The panel is moved as a whole
 * through panelTransform, while frameTransform inside it is hidden when closed and sized by
 * FitFrame.
 */
namespace Bingo.View;

public sealed partial class OtherPlayersManager
{
    private const float RowGap = 10;
    private const float TallestList = 1380;

    /// <summary>The frame reaches past the left edge, so that the slide's overshoot shows no gap.</summary>
    private const float Overhang = 140;

    private static readonly Insets ListMargins = new(Overhang + 16, 112, 44, 66);

    private Box backImage = null!;
    private Image frameTransform = null!;
    private Column playersContainer = null!;
    private Image arrow = null!;

    public Node panelTransform { get; private set; } = null!;

    /// <summary>Hidden until the match has rows to show.</summary>
    public Button button { get; private set; } = null!;

    protected override Node Build()
    {
        backImage = Theme.Dimmer(alpha: 0).Hidden();
        backImage.Pointer.Clicked += _ => ClickOutside();
        playersContainer = new Column(RowGap);
        // The pivot is on the right edge, half a screen right of panelTransform. Closed at
        // -Stage.Width, that edge lies on the screen's left border; opened 800 further right, it
        // shows 800 units, and the other 140 stay outside as the overhang.
        frameTransform = Theme
            .NightPanel(panelWidth + Overhang, TallestList)
            .Pivoted(1, 0.5f)
            .At(Stage.Width / 2, 0)
            .With(
                new ScrollView(playersContainer).Stretched(ListMargins),
                Theme.Ribbon("Players", 620, Tone.Teal).At(Anchor.Top, Overhang / 2 - 10, 56)
            )
            .Hidden();
        panelTransform = new Node { frameTransform }.At(LeftCameraBoundX, 60);
        return new Node { backImage, panelTransform, BuildButton() }.Stretched();
    }

    private Button BuildButton()
    {
        var toggle = BottomBar.Button("icons/friends", BottomBar.PlayersX).Named("players").Hidden();
        arrow = Theme.Icon("icons/arrow_right", 32).At(0, 2);
        toggle.Face.Add(Theme.Icon("theme/round_gold", 54).At(Anchor.TopLeft, -14, 14).With(arrow));
        return button = toggle;
    }

    private void FitFrame(int rows)
    {
        // Each row takes 164 + 10, less the gap after the last: 3 rows need 512. From 8 rows
        // (1382) the list is held at 1380 and the rest is reached by scrolling.
        var list = Math.Min(rows * (PlayerInfo.RowHeight + RowGap) - RowGap, TallestList);
        frameTransform.Sized(0, list + ListMargins.Total.Y);
    }
}
