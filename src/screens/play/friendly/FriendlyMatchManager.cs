using Bingo.Economy;
using Bingo.Menu;

namespace Bingo.Play;

/// <summary>
/// The lobby of a friendly match at the catalog's friendly table. The host starts by inviting the friends it was
/// opened for; a guest starts by accepting the invitation it was opened from.
/// </summary>
public sealed partial class FriendlyMatchManager : CardPicker
{
    private static readonly ULogger logger = LogManager.GetLogger<FriendlyMatchManager>();

    private readonly List<TitleTableItem> titleTableItems = [];
    private readonly List<string> invitedUserIds = [];
    private DateTime? inviteExpiry;

    public bool isAdmin { get; private set; }
    public string InviteId { get; private set; } = "";
    public int currentPage => 0;
    public int pagesCount => 1;

    /// <summary>The waiting screen, which opens above the lobby.</summary>
    public MMFriendlyManager mmFriendlyManager => field ??= Parent!.Add(new MMFriendlyManager(this));

    public void OpenByAdmin(List<string> userIds)
    {
        InitByAdmin(userIds);
        PopupManager.Instance.Push(this);
    }

    public void InitByAdmin(List<string> userIds)
    {
        invitedUserIds.Clear();
        invitedUserIds.AddRange(userIds);
        isAdmin = true;
        inviteExpiry = null;
        Init();
    }

    /// <summary>The expiry, when known, lets the waiting screen count down before it hears of the invitation.</summary>
    public void OpenByGuest(string invId, DateTime? expiry = null)
    {
        InitByGuest(invId);
        inviteExpiry = expiry;
        PopupManager.Instance.Push(this);
    }

    public void InitByGuest(string invId)
    {
        InviteId = invId;
        isAdmin = false;
        inviteExpiry = null;
        Init();
    }

    public void InitCupInfo(int index)
    {
        var table = Choice.Table;
        var row = TableRows.Find(table.id);
        OpenCupInfo(table, row is null ? "" : Localize.Lookup(row.title), row?.spriteId ?? 0);
    }

    protected override void LeaveForKeys()
    {
        MenuManager.Instance.GoToShop(ShopManager.ShopType.Keys);
        Close();
    }

    protected override void StartMatch(MatchData matchData) =>
        logger.Swallow(GoToMMPage(InviteId, matchData));

    private void Init()
    {
        titleTableItems.ForEach(header => header.Hidden().Destroy());
        titleTableItems.Clear();
        var table = ZuvuvEzu.Instance.Catalog.friendlyTable;
        var header = headersContainer.Add(new TitleTableItem().At(0, 0));
        header.Init(new(table, 0, InitCupInfo));
        header.SetState(true, 0);
        titleTableItems.Add(header);
        var row = TableRows.Of(table.id);
        ShowTable(new TableChoice(table, UserInventory.maxCards), TableLook.Of(row.spriteId));
    }

    private async Task GoToMMPage(string invId, MatchData matchData)
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            var social = ZuvuvEzu.Instance.Social;
            var cards = matchData.cardIds ?? [];
            var expiry = inviteExpiry;
            if (isAdmin)
            {
                invId = await social.CreateInvitation(cards, matchData.sphereId, invitedUserIds);
                // An invitation made just now lasts the table's whole wait.
                expiry = ZuvuvEzu.Utc.AddSeconds(ZuvuvEzu.Instance.Catalog.friendlyTable.waitTime);
            }
            else
                await social.AcceptInvitation(invId, cards, matchData.sphereId);
            if (IsDestroyed)
                return;
            mmFriendlyManager.Init(invId, matchData, isAdmin, expiry);
        }
        catch (ApiException error)
        {
            Dialog.OpenDefault(error.Message);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }
}
