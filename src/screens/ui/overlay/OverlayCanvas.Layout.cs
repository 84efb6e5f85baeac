/*
 * Builds the toast and the loading page, both hidden, and keeps them in fields through which the
 * rest of the class shows, moves and fades them.
 */
namespace Bingo.UI;

public sealed partial class OverlayCanvas
{
    /// <summary>
    /// Build sets these three fields, so code that uses them, such as SetLoading or ShowToast,
    /// needs it to have run.
    /// </summary>
    private Node loadingPage = null!;
    private Node toastBox = null!;
    private Label toastText = null!;

    protected override Node Build() =>
        new Node
        {
            (
                toastBox = new Column { Name = "Toast", Padding = new(76, 34, 76, 44) }
                    .With(
                        Theme
                            .Backing("theme/toast")
                            .With(Ornament(Anchor.Left, 26), Ornament(Anchor.Right, -26)),
                        toastText = Theme.Body(size: 40).Tinted(Color.White).Wrapped(740)
                    )
                    .Hidden()
            ),
            (loadingPage = new LoadingPage().Hidden()),
        }.Stretched();

    private static Image Ornament(Anchor side, float x) =>
        Theme.Icon("theme/star8", 30).Tinted(Palette.Saffron).At(side, x, 4);
}
