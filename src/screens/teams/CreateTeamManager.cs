using Bingo.Analytics;
using Bingo.Economy;
using Bingo.Menu;

namespace Bingo.View;

/// <summary>The page on which a player without a team founds one, for the catalog's price in coins.</summary>
public sealed partial class CreateTeamManager : Widget
{
    public const int MinLevelLimitation = 5;

    private static readonly ULogger logger = LogManager.GetLogger<CreateTeamManager>();

    private bool shownBefore;

    /// <summary>Made on the first tap of the badge, in the menu's popup layer, and kept.</summary>
    public BadgeSelectionManager? badgeManager { get; private set; }

    public int minLevel => form.minLevel;
    public bool isPublic => form.isPublic;

    /// <summary>What the create request sends; the picker writes it.</summary>
    public string selectedBadgeId { get; set; } = TeamForm.DefaultBadge;

    private static long Cost => ZuvuvEzu.Instance.Catalog.team.cost;

    public void Init() => ResetState();

    /// <summary>Each reset steps the level up once, so the form resets only on its first showing.</summary>
    public void ResetState()
    {
        form.SetType(form.isPublic);
        form.ChangeMinLevel(true);
        priceTxt.Value = $"{Cost}";
    }

    public void ChangeMinLevel(bool increase) => form.ChangeMinLevel(increase);

    public void ChangeType() => form.ChangeType();

    public void SetBadge(string badgeId) => form.SetBadge(badgeId, keep: false);

    public void OpenSelectionBadge()
    {
        badgeManager ??= MenuManager.Instance.GetPanelsContainer().Add(new BadgeSelectionManager());
        badgeManager.BringToFront();
        badgeManager.Open();
    }

    public void Create()
    {
        if (!form.HasFitName())
            return;
        if (ZuvuvEzu.Instance.BingoProfile.Coins < Cost)
        {
            Dialog.OpenYesNo(
                Localize.Get("You dont have enough coins, do you want to buy some?"),
                () => MenuManager.Instance.GoToShop(ShopManager.ShopType.Coins)
            );
            return;
        }
        logger.Swallow(CreateTeam());
    }

    public Task CreateTeam() =>
        OverlayCanvas.WrapApiCall(async () =>
        {
            var teams = ZuvuvEzu.Instance.TeamHandler;
            await teams.CreateTeam(
                form.CleanTitle,
                form.CleanSlogan,
                form.isPublic,
                selectedBadgeId,
                form.minLevel
            );
            MenuHooks.Wallet()?.SetData(hasAnim: true, queue: false);
            AnalyticsManager.Instance?.CreateTeam();
            logger.Swallow(MenuManager.Instance.teamManager.JoinTeam());
            AddSink(Cost);
        });

    public static void AddSink(long coinPrice) =>
        AnalyticsManager.Instance?.AddSink(
            AnalyticsManager.ResourceEventType.CoinCovert,
            new AnalyticsManager.ResourceEventData("Coins", coinPrice, "Team", "BuildTeam")
        );

    protected override void OnEnabled()
    {
        if (shownBefore)
            return;
        shownBefore = true;
        ResetState();
    }
}
