using Bingo.Analytics;
using Bingo.Economy;
using Bingo.Menu;

namespace Bingo.Play;

/// <summary>The picker of the public tables, one page for each.</summary>
public sealed partial class GameModesManager : CardPicker
{
    private const string Newbie = "newbie";
    private const string Rookie = "rookie";

    private readonly List<TitleTableItem> titleTableItems = [];

    /// <summary>Page 0 is the last table of the catalogue, and stands furthest to the right.</summary>
    private List<TableChoice> pages = [];

    /// <summary>The waiting screen. It stands beside the picker, because events open it too.</summary>
    public MatchMakingManager matchMakingManager => field ??= Parent!.Add(new MatchMakingManager());

    public void Open()
    {
        if (!GetViewTables().Any())
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("This table is deactive now!"));
            return;
        }

        InitGameModes();
        PopupManager.Instance.Push(this);
    }

    public void InitCupInfo(int index)
    {
        var table = pages[index].Table;
        var row = TableRows.Of(table.id);
        OpenCupInfo(table, Localize.Lookup(row.title), row.spriteId);
    }

    protected override void LeaveForKeys()
    {
        MenuManager.Instance.GoToShop(ShopManager.ShopType.Keys);
        MenuManager.Instance.CloseGameModePage();
    }

    protected override void StartMatch(MatchData matchData)
    {
        matchData.minLevel = Choice.Table.minLevel;
        matchMakingManager.Init(matchData);
        AnalyticsManager.Instance?.SelectTable(matchData);
    }

    /// <summary>The newcomers' table stands in for the rookies' until the player has outgrown it.</summary>
    private static IEnumerable<TableItem> GetViewTables()
    {
        var tables = ZuvuvEzu.Instance.Catalog.tables;
        if (!tables.Exists(table => table.id == Newbie))
            return tables;
        var isNew = ZuvuvEzu.Instance.BingoProfile.Level < RemoteSettingsData.Instance.newbieLevel;
        return tables.Where(table => table.id != (isNew ? Rookie : Newbie));
    }

    private void InitGameModes()
    {
        titleTableItems.ForEach(header => header.Hidden().Destroy());
        titleTableItems.Clear();
        pages =
        [
            .. GetViewTables()
                .Reverse()
                .Select(table => new TableChoice(table, TableRows.Of(table.id).maxCards)),
        ];

        foreach (var (index, page) in pages.Index())
        {
            var header = headersContainer.Add(new TitleTableItem().At(HeaderX(index, pagesCount - 1), 0));
            header.Init(new(page.Table, index, InitCupInfo));
            titleTableItems.Add(header);
        }
        SetToLastAvailablePage();
    }
}
