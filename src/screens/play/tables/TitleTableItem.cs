namespace Bingo.Play;

/// <summary>The head of a table's page: its emblem over a ribbon, and the button to its rules.</summary>
public sealed partial class TitleTableItem : Widget
{
    private const float offScale = 0.7f;
    private const float duration = 0.5f;

    public TableItem tableItem { get; private set; } = null!;

    public void Init(TitleData data)
    {
        var row = TableRows.Of(data.tableItem.id);
        Fill(data, Localize.Lookup(row.title), TableLook.Of(row.spriteId));
    }

    public void InitLiveOp(TitleData data, string title) => Fill(data, title, TableLook.Of(0));

    public void SetState(bool on, float targetX)
    {
        this.KillTweens();
        this.ScaleTo(on ? 1 : offScale, duration);
        this.MoveXTo(targetX, duration);
        halo.Active = on;
    }

    public void Greyout() => grayoutEffects.ForEach(effect => effect.GrayOut = true);

    private void Fill(TitleData data, string title, TableLook look)
    {
        tableItem = data.tableItem;
        ribbon.Sprite = look.Ribbon;
        ribbon.Label.Outlined(look.Tone.Edge).Value = title;
        icon.Sized(look.IconSize).Sprite = look.Emblem;
        infoButton.OnClick = () => data.infoAction(data.index);
    }

    /// <param name="index">The page, which is handed back to <paramref name="infoAction"/>.</param>
    public readonly record struct TitleData(TableItem tableItem, int index, Action<int> infoAction);
}
