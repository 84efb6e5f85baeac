using Bingo.Analytics;

namespace Bingo.Economy;

/// <summary>
/// The shop tab: one scrolling list of sections, each a header row over rows of tiles. The menu builds it once,
/// hidden, when the catalog and settings are in; any screen can then jump to a section.
/// </summary>
public sealed partial class ShopManager : Widget
{
    private static readonly ULogger logger = LogManager.GetLogger<ShopManager>();

    /// <summary>
    /// The art of offers that the menu does not prepare, read on other threads while the list is built; read as
    /// the emotes first scroll in, a character's twenty-odd parts held that frame up.
    /// </summary>
    private static readonly string[] Art = ["figures/serivane"];

    private readonly Dictionary<ShopType, Node> headersRect = [];
    private readonly Dictionary<ShopType, float> headersPosY = [];
    private ShopType? jumpOnceBuilt;
    private bool isInited;

    /// <summary>The sections still to build, once the build has begun.</summary>
    private Queue<Action>? unbuilt;

    /// <summary>Completes once the last section is built, or the shop is gone before that.</summary>
    private readonly TaskCompletionSource sectionsBuilt = new();

    /// <summary>A section of the shop. The first three are also the kinds of wallet counter.</summary>
    public enum ShopType
    {
        Keys,
        Orbs,
        Coins,
        Free,
        Daily,
        Gift,
        BuyableChest,
        Bundle,
        Booster,
    }

    public int numOfPacksInRow { get; init; } = 3;

    public bool IsBuilt { get; private set; }

    /// <summary>Sets up store billing. A failure is reported and tried again at the next call.</summary>
    public void Init()
    {
        if (isInited)
            return;
        try
        {
            ZuvuvEzu.Instance.InitIap();
            isInited = true;
        }
        catch (Exception error)
        {
            logger.Error(error);
            AnalyticsManager.Instance?.IabInitException();
        }
    }

    /// <summary>
    /// Builds every section from the catalog, settings and profile of now, a few a frame, and completes once the
    /// last is built. Only the first call builds; a later one completes with it. A section asked for meanwhile
    /// has the rest built at once.
    /// </summary>
    public Task InitShop()
    {
        if (unbuilt is null)
        {
            Init();
            logger.Swallow(Sprite.Preload(Art));
            StartRoutine(BuildSections(unbuilt = new(Sections(this))));
        }
        return sectionsBuilt.Task;
    }

    /// <summary>Scrolls in a second to a section, its header 100 units below the top. A section not built stays put.</summary>
    public void GoTo(ShopType shopType)
    {
        if (!IsBuilt && unbuilt is null)
        {
            jumpOnceBuilt = shopType;
            return;
        }
        if (!IsBuilt)
            BuildTheRest();
        SetPos();
        if (!headersPosY.TryGetValue(shopType, out var offset))
            return;
        list.KillTweens();
        list.Animate(() => list.Offset, value => list.Offset = value, Math.Clamp(offset, 0, list.Range), 1);
    }

    protected override void OnEnabled() => AnalyticsManager.Instance?.CheckShop();

    // Whoever waits for the sections goes on, and finds the shop gone.
    protected override void OnDestroyed() => sectionsBuilt.TrySetResult();

    /// <summary>Finds each header where the list has laid it out, which is known only now.</summary>
    private void SetPos()
    {
        list.RefreshLayout();
        headersPosY.Clear();
        foreach (var (shopType, header) in headersRect)
            headersPosY[shopType] = -HeaderCentreFromTop - header.LocalPosition.Y;
    }
}
