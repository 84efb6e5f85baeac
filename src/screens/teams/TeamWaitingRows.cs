namespace Bingo.View;

/// <summary>
/// The rows of a team page that wait for the player's answer, invitations or requests: it loads them from the
/// entries of one status, lists them, and keeps the tab's dot for changes that come while the page is away.
/// </summary>
public sealed class TeamWaitingRows<TKey, TData, TRow>(
    TeamMemberStatus status,
    Func<TeamMember, TKey> keyOf,
    Func<Task<List<TeamMember>>> loadEntries,
    Func<List<TeamMember>, Task<List<(TKey Key, TData Row)>>> describe
)
    where TData : notnull
    where TRow : Node
{
    private bool loading;

    public Banner Dot { get; } = TeamDots.Dot();
    public List<TData> Rows { get; } = [];

    /// <summary>Whose rows are listed now, to tell a change from what the page has already shown.</summary>
    public List<TKey> Keys { get; } = [];

    public TeamListPage<TData, TRow> Page { get; set; } = null!;

    /// <summary>A load that is under way drops this one: it reads the same entries.</summary>
    public async Task Load(List<TeamMember>? entries)
    {
        if (loading)
            return;
        loading = true;
        OverlayCanvas.SetLoading(true);
        try
        {
            entries ??= await loadEntries();
            var described = await describe(entries.FindAll(entry => entry.Status == status));
            Rows.Clear();
            Keys.Clear();
            Page.Empty.Active = described.Count == 0;
            foreach (var (key, row) in described)
            {
                Keys.Add(key);
                Rows.Add(row);
            }
            Page.Show(Rows);
        }
        catch (ApiException error)
        {
            Dialog.Open(Localize.Lookup(error.Message));
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
            loading = false;
        }
    }

    /// <summary>A page in view lists the change at once; one out of view lights its dot.</summary>
    public void OnChange(List<TeamMember> entries, bool inView)
    {
        if (inView)
            TeamManager.Run(Load(entries));
        else
            SetDot(entries);
    }

    public void SetDot(List<TeamMember> entries) => Dot.Active = IsDue(entries);

    public bool IsDue(List<TeamMember> entries) =>
        TeamDots.IsDue([.. entries.Where(entry => entry.Status == status).Select(keyOf)], Keys);

    /// <summary>Opening the page lists afresh and puts its dot out.</summary>
    public void Opened()
    {
        Dot.Active = false;
        TeamManager.Run(Load(null));
    }
}
