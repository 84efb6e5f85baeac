/*
 * Provides the common frame of a list page: a panel with a ribbon title, and a well that holds the
 * list and the note for an empty one. The caller supplies how a row is made and how an item is
 * bound to it, then passes items through Show. Heading, Frame and Empty are public so that the
 * owner can adjust them.
 */
namespace Bingo.View;

/// <summary>A page of the team screen that lists users or teams in a well, with a note for an empty list.</summary>
public sealed class TeamListPage<TItem, TRow> : Node
    where TItem : notnull
    where TRow : Node
{
    public TeamListPage(
        string title,
        Func<TRow> createRow,
        Action<TRow, TItem> bind,
        float rowHeight,
        string emptyPhrase,
        string emptyIcon,
        float listHeight = 1150
    )
        : base(title)
    {
        list = new ListView<TItem, TRow>(createRow, bind)
        {
            Spacing = 16,
            Padding = 14,
            HeightOf = _ => rowHeight,
            ThumbColor = Palette.Turquoise.WithAlpha(0.6f),
        };
        // Starts hidden, and Show does not touch it, so the owner switches it along with the
        // items.
        Empty = new Column(spacing: 20)
        {
            Theme.Icon(emptyIcon, 180),
            Theme.Body(emptyPhrase, TypeSize.Heading).Wrapped(700, 130),
        }
            .Named("EmptyList")
            .Hidden();
        // With the default height the well is 940 by 1150 and the list 900 by 1120, which leaves a
        // margin around the rows.
        Frame = Theme.Well(ListWidth + 40, listHeight).With(list.Sized(ListWidth, listHeight - 30), Empty);
        Heading = Theme.Ribbon(title, 700, Tone.Teal);
        this.Sized(TeamManager.PageSize.X, TeamManager.PageSize.Y);
        Add(Theme.Panel(TeamManager.PageSize.X, TeamManager.PageSize.Y));
        Add(Heading.At(Anchor.Top, 0, -30));
        // A well of 1150 raised by 40 leaves 1390 - 1150 - 40 = 200 units at the top of the page;
        // a larger listHeight eats into that.
        Add(Frame.At(Anchor.Bottom, 0, 40));
    }

    public const float ListWidth = 900;

    private readonly ListView<TItem, TRow> list;

    public Banner Heading { get; }
    public Image Frame { get; }
    public Node Empty { get; }

    public void Show(IEnumerable<TItem> items) => list.SetItems(items);
}
