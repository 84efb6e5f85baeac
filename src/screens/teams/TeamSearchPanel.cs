namespace Bingo.View;

/// <summary>
/// A search above a list, on a page of the team screen: the field, the area of its result (one row, or a note),
/// and the list below, whose heights change once a search has shown something.
/// </summary>
public sealed class TeamSearchPanel<TItem, TRow> : Node
    where TItem : notnull
    where TRow : Node
{
    public const float PanelWidth = 940;

    public TeamSearchPanel(
        SearchLooks looks,
        Action onSearch,
        Node resultRow,
        Func<TRow> createRow,
        Action<TRow, TItem> bind,
        float rowHeight
    )
        : base("SearchPanel")
    {
        Field = Theme.Field(620, looks.hint, maxLength: 24).Named(looks.fieldName);
        var search = new Row(spacing: 20)
        {
            Field,
            Theme.Button("Search", Tone.Blue, onSearch, "icons/search").Sized(280, 120),
        }.InReadingOrder();
        InfoText = Theme.Body(looks.infoPhrase, TypeSize.Heading).Wrapped(700, 120);
        Info = new Row(spacing: 20) { Theme.Icon(looks.infoIcon, 90), InfoText }
            .InReadingOrder()
            .Named(looks.infoName)
            .Hidden();
        Results = new Node { resultRow.Hidden(), Info }
            .Sized(PanelWidth, 200)
            .Hidden();
        SearchFrame = new Node("SearchFrame")
        {
            Theme.Ribbon(looks.ribbon, 700, Tone.Teal).At(Anchor.Top),
            search.At(Anchor.Top, 0, -150),
            Results.At(Anchor.Top, 0, -300),
        }.Sized(PanelWidth, 350);
        List = new ListView<TItem, TRow>(createRow, bind)
        {
            Spacing = 16,
            Padding = 14,
            HeightOf = _ => rowHeight,
            ThumbColor = Palette.Turquoise.WithAlpha(0.6f),
        };
        ListFrame = Theme.Well(PanelWidth, 1000).With(List.Sized(PanelWidth - 40, 970));
        this.Sized(TeamManager.PageSize.X, TeamManager.PageSize.Y);
        Add(Theme.Panel(TeamManager.PageSize.X, TeamManager.PageSize.Y));
        Add(new Column(spacing: 10) { SearchFrame, ListFrame });
    }

    public InputBox Field { get; }
    public Node Results { get; }
    public Node Info { get; }
    public Label InfoText { get; }
    public Node SearchFrame { get; }
    public Image ListFrame { get; }
    public ListView<TItem, TRow> List { get; }

    /// <summary>Gives the search and the list their heights, and shows the result area with the later pair.</summary>
    public void SetFramesSize(float[] searchSizes, float[] listSizes, bool isAfterSearching)
    {
        var which = isAfterSearching ? 1 : 0;
        SearchFrame.SetSizeDeltaY(searchSizes[which]);
        ListFrame.SetSizeDeltaY(listSizes[which]);
        List.Size = ListFrame.Size - new Vector2(40, 30);
        Results.Active = isAfterSearching;
    }
}

/// <summary>The words and names of a search panel.</summary>
public sealed record SearchLooks(
    string ribbon,
    string hint,
    string fieldName,
    string infoIcon,
    string? infoPhrase,
    string infoName
);
