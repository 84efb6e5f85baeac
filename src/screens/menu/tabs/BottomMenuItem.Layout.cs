/*
 * Builds one tab as nested nodes, so that BottomMenuItem can animate its layers apart: the dock
 * scales, the frame slides, and the Pressable around them takes the click. The glow, title and
 * badge start hidden, which is the look of an unselected tab.
 */
namespace Bingo.Menu;

public sealed partial class BottomMenuItem
{
    private Label titleTxt = null!;
    private Node frame = null!;
    private Node upFrame = null!;
    private Node backDark = null!;
    private Node backDock = null!;
    private Banner notif = null!;

    public Pressable button { get; private set; } = null!;

    protected override Node Build()
    {
        backDark = new Image("home/tab_socket").Sized(normalScale);
        upFrame = Theme.Glow(230, Palette.Cream.WithAlpha(0.8f)).Hidden();
        backDock = new Node { backDark, upFrame, Theme.Icon(icon, 130) };
        notif = Theme.Badge().At(Anchor.Center, 58, 52).Hidden();
        // The badge hangs on frame rather than on backDock, so it rides up with the tab but keeps
        // out of the dock's swelling.
        frame = new Node { backDock, notif };
        titleTxt = Theme.Label(title, 40).Outlined(Tone.Teal.Edge).Within(190).At(0, -48).Hidden();

        var face = new Node { frame, titleTxt }.Sized(216, 164);
        return button = Theme.Pressable(face, onClick).Silent().Named($"{title} tab");
    }
}
