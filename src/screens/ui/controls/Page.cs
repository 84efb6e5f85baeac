namespace Bingo.UI;

/// <summary>A full screen with a title bar.</summary>
public sealed class Page : Node
{
    public const float HeaderHeight = 150;

    public Page(string? title, Action? onBack)
    {
        this.Stretched();
        Backdrop = Add(Theme.Backdrop());
        Body = Add(new Node("Body").Stretched(new Insets(0, HeaderHeight, 0, 0)));
        Header = Add(
            new Image("theme/header") { HitTest = true }
                .At(Anchor.Top)
                .FullWidth()
        );
        Title = Header.Add(Theme.Title(title).Within(720).At(0, 14));
        BackButton = Header.Add(Theme.BackButton(onBack).At(Anchor.Left, 26, 13));
        BackButton.Active = onBack is not null;
    }

    public Image Backdrop { get; }

    /// <summary>All the room below the title bar: 1080 by 1770.</summary>
    public Node Body { get; }
    public Image Header { get; }
    public Label Title { get; }
    public IconButton BackButton { get; }

    /// <summary>Stands the page on another picture from art/backdrops.</summary>
    public Page On(string backdrop) => this.Set(page => page.Backdrop.Sprite = $"backdrops/{backdrop}");
}
