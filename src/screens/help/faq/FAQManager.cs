using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Help;

/// <summary>
/// The questions and answers that the server serves as small pages, one set per language. An entry opens
/// another page or unfolds into its answers; the back button goes one page back.
/// </summary>
public sealed partial class FAQManager : Widget, IStackable
{
    /// <summary>The key of the root page.</summary>
    public const string BasicPage = "basicPage";

    private static readonly ULogger logger = LogManager.GetLogger<FAQManager>();

    private readonly List<FAQItem> fAQItems = [];
    private string currentLanguage = "";

    public FAQManager() => Active = false;

    /// <summary>The row whose answers are unfolded, or none.</summary>
    public FAQItem? openFaqItem { get; set; }

    public string currentPage { get; private set; } = "";
    public string previousPage { get; private set; } = "";

    /// <summary>The entry rows of the page shown.</summary>
    public IReadOnlyList<FAQItem> Items => fAQItems;

    /// <summary>Raised when a load is over: true once its rows are shown, false when it failed.</summary>
    public event Action<bool>? PageLoaded;

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    /// <summary>Loads and shows a page, unless it is the one shown in the language of now.</summary>
    public async Task GetFaqPage(string key)
    {
        OverlayCanvas.SetLoading(true);
        try
        {
            // The language counts too: after a switch the same page is another document.
            if (key == currentPage && currentLanguage == Localize.CurrentLanguage)
            {
                PageLoaded?.Invoke(true);
                return;
            }

            var language = Localize.CurrentLanguage;
            var reply = await ZuvuvEzu.Instance.LoadFaq(key + language, false);
            if (IsDestroyed)
                return;
            var page =
                reply.ToObject<PageData>() ?? throw new FormatException($"No page in the reply for {key}");
            (previousPage, currentPage, currentLanguage) = (currentPage, key, language);
            InitPage(page);
            PageLoaded?.Invoke(true);
        }
        catch (ApiException error)
        {
            Dialog.OpenTryAgain(error.Message, () => logger.Swallow(GetFaqPage(key)));
            PageLoaded?.Invoke(false);
        }
        catch (Exception error)
            when (error is Newtonsoft.Json.JsonException or FormatException or ArgumentException)
        {
            logger.Warn($"The help page {key} could not be read: {error.Message}");
            PageLoaded?.Invoke(false);
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }

    public void InitPage(PageData pageData)
    {
        foreach (var row in itemsContainer.Children.ToList())
            row.Destroy();
        fAQItems.Clear();
        openFaqItem = null;

        titleTxt.Phrase = currentPage == BasicPage ? "FAQ" : currentPage;
        backBtn.Active = currentPage != BasicPage;
        var back = previousPage;
        backBtn.OnClick = () => logger.Swallow(GetFaqPage(back));

        foreach (var (index, item) in pageData.items.Index())
        {
            var row = itemsContainer.Add(new FAQItem(this));
            row.Init(item, fAQIconData.GetIcon(item.key), index);
            fAQItems.Add(row);
        }
        scrollRect.Offset = 0;
    }

    /// <summary>Opens the support page in the browser, with what the team needs to know of the player.</summary>
    public static void Support()
    {
        App.OpenUrl(
            SupportAddress.For(
                RemoteSettingsData.Instance.supportUrl,
                ZuvuvEzu.Instance.BingoProfile.UserId,
                App.Version,
                MarketManager.Instance.CurrentMarket,
                App.DeviceModel
            )
        );
        AudioManager.Instance.PlaySfx(SfxLib.Click);
        AnalyticsManager.Instance?.MailtoSupport();
    }

    private void OpenPanel()
    {
        (Active, IgnoresPointer) = (true, false);
        BringToFront();
        panel.KillTweens();
        panel.PopIn(0.3f).Then(() => logger.Swallow(GetFaqPage(currentPage == "" ? BasicPage : currentPage)));
        scrollRect.Interactable = true;
    }

    private void ClosePanel()
    {
        scrollRect.Interactable = false;
        IgnoresPointer = true;
        panel.KillTweens();
        panel.PopOut(0.3f).Then(() => Active = false);
        MenuManager.Instance.DeactiveBackPopup(0.5f);
        AudioManager.Instance.PlaySfx(SfxLib.Click);
    }
}
