namespace Bingo.UI;

/// <summary>What lies over every scene for the whole run: the loading page and the toast.</summary>
public sealed partial class OverlayCanvas : Widget
{
    private const string Path = "Tips/Tips";
    private const float toastTime = 3;
    private const float fadeTime = 2;
    private const float FadeOutTime = 1;
    private const float ToastGap = 24;

    private static readonly ULogger logger = LogManager.GetLogger(nameof(OverlayCanvas));
    private static OverlayCanvas? instance;

    private Dictionary<string, string> tips = [];
    private string? tipsLanguage;

    public static OverlayCanvas Instance =>
        instance ??=
            Stage.Root.Descendants<OverlayCanvas>().FirstOrDefault() ?? Stage.Keep(new OverlayCanvas());

    public static bool IsLoading => instance?.loadingPage.Active ?? false;

    /// <summary>Whether a toast is on screen, and whether it has faded fully in.</summary>
    public static (bool Shown, bool Settled) Toast =>
        instance?.toastBox is { ActiveInTree: true } box ? (true, box.Opacity >= 1) : (false, false);

    /// <summary>The tips of the waiting screens, in the current language.</summary>
    public IReadOnlyDictionary<string, string> tipsPhrases
    {
        get
        {
            if (tipsLanguage != Content.Language)
                LoadTips();
            return tips;
        }
    }

    /// <summary>A switch, not a counter: the first <c>false</c> hides the page.</summary>
    public static void SetLoading(bool state)
    {
        Instance.loadingPage.Active = state;
        Instance.loadingPage.BringToFront();
    }

    /// <summary>
    /// Runs a server call under the loading page, and shows the server's refusal in a dialog, or hands it to
    /// <paramref name="onRefusal"/>. The page is hidden after the refusal is dealt with.
    /// </summary>
    /// <param name="showLoading">Has no effect: the page is always shown.</param>
    public static async Task WrapApiCall(
        Func<Task> func,
        bool showLoading = true,
        bool catchApiException = true,
        bool catchGeneralException = true,
        Action<ApiException>? onRefusal = null
    )
    {
        SetLoading(true);
        try
        {
            await func();
        }
        catch (ApiException error) when (catchApiException)
        {
            if (onRefusal is null)
                Dialog.OpenDefault(Localize.Lookup(error.Message));
            else
                onRefusal(error);
        }
        catch (Exception error) when (catchGeneralException && error is not ApiException)
        {
            logger.Error(error);
        }
        finally
        {
            SetLoading(false);
        }
    }

    /// <summary>Shows a text as given, in place of any toast still on screen.</summary>
    public void ShowToast(string? msg, Vector2 startPos = default)
    {
        toastBox.KillTweens();
        toastText.Value = msg;
        toastBox.Position = startPos;
        toastBox.FadeTo(1, fadeTime).From(0).OnStart(() => ResetToast(true));
        toastBox.FadeTo(0, FadeOutTime).Delayed(toastTime).Then(() => ResetToast(false));
    }

    /// <summary>Shows a toast just below an area of the canvas, such as a panel whose rows it must not hide.</summary>
    public void ShowToastBelow(string? msg, Rect area)
    {
        ShowToast(msg);
        toastBox.RefreshLayout();
        toastBox.CanvasPosition = new(area.Center.X, area.Bottom - ToastGap - toastBox.Height / 2);
    }

    public void ResetToast(bool start) => toastBox.Active = start;

    protected override void OnUpdate()
    {
        if (toastBox.Active)
            KeepToastClear();
    }

    /// <summary>
    /// A toast lies over no popup or dialog that the player reads, whether it came up before the toast or after:
    /// it moves below them, or above them where there is more room there. It hugs the edge when neither has room
    /// enough, over the panel's margin rather than its middle.
    /// </summary>
    private void KeepToastClear()
    {
        var toast = toastBox.CanvasBounds;
        var stage = Stage.Bounds;
        Rect? covered = null;
        var shown = Popup.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            var area = shown[i].RestingBounds;
            if (area.Overlaps(stage))
                covered = covered is { } others ? Union(others, area) : area;
        }
        if (covered is not { } panels || !panels.Overlaps(toast))
            return;

        var (half, room) = (toast.Height / 2, toast.Height + 2 * ToastGap);
        var (below, above) = (panels.Bottom - stage.Bottom, stage.Top - panels.Top);
        var y =
            below >= room || below >= above
                ? Math.Max(panels.Bottom - ToastGap - half, stage.Bottom + ToastGap + half)
                : Math.Min(panels.Top + ToastGap + half, stage.Top - ToastGap - half);
        toastBox.CanvasPosition = toastBox.CanvasPosition with { Y = y };
    }

    private static Rect Union(Rect one, Rect other)
    {
        var min = Vector2.Min(one.Min, other.Min);
        return new(min, Vector2.Max(one.Max, other.Max) - min);
    }

    /// <summary>Empty when there are no tips.</summary>
    public string RandomTip() => tipsPhrases.Values.Shuffle().FirstOrDefault("");

    public void LoadTips()
    {
        (tips, tipsLanguage) = ([], Content.Language);
        EngineLog.Guard(() => tips = Content.Json<Dictionary<string, string>>(Path) ?? []);
    }

    protected override void OnCreated()
    {
        if (instance is not null && instance != this)
        {
            Destroy();
            return;
        }
        instance = Stage.Keep(this);
        DrawOrder = Layers.Overlay;
        LoadTips();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
