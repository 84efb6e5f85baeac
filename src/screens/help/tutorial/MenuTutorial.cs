using Bingo.Menu;

namespace Bingo.Help;

/// <summary>
/// Teaches once where the questions and answers are: Quillo talks while a shade with a hole and a pointer lead
/// the player to the corner menu, its FAQ entry, and a page whose rows open and unfold by themselves.
/// </summary>
public sealed partial class MenuTutorial : Widget, IStackable
{
    public const string path = "Tutorial/Menu/{0}";
    public const float delayTime = 1.0f;
    private const float HoleMargin = 26;

    /// <summary>
    /// The guide stands low, Quillo small in the bottom corner and the bubble over him, clear of the corner
    /// menu and the page's first row. On the page the bubble goes up over the title and Quillo steps out, to
    /// leave the answers in sight.
    /// </summary>
    private const float CastScale = 0.63f;

    private const float CastY = -680;
    private const float SpeechLowY = -560;
    private const float SpeechHighY = 440;
    private const float CastGoneY = -1600;

    /// <summary>How far the pointer's middle stands below the hole, so that only its tip reaches the edge.</summary>
    private const float PointerDrop = 120;

    /// <summary>
    /// What the arrow covers around its middle, pointing up: its tip reaches this far above it, its tail the
    /// rest below.
    /// </summary>
    private static readonly Vector2 PointerFootprint = new(180, 250);

    private const float PointerTipReach = 95;

    /// <summary>How far in from a row's start its icon stands, where the pointer covers no text.</summary>
    private const float IconInset = 110;

    /// <summary>The hole's shapes: the first for a button, the last for the page.</summary>
    private static readonly Sprite?[] maskSpritesShape = ["help/hole", "help/hole_page"];

    private static readonly ULogger logger = LogManager.GetLogger<MenuTutorial>();

    private readonly Queue<Action> actions = [];

    public MenuTutorial() => Active = false;

    public enum TutotialType
    {
        FAQ,
    }

    public TutotialType type { get; private set; }
    public MenuTutStoryData tutData { get; private set; } = new();
    public int currentIndex => lines.currentIndex;

    /// <summary>Run when the tutorial ends.</summary>
    public Action? onEndActions { get; private set; }

    private static MenuManager Menu => MenuManager.Instance;
    private static FAQManager fAQManager => Menu.fAQManager;

    public static string SeenKey(TutotialType type) => SavedPrefKeys.MenuTutOf(type.ToString());

    public void Init(TutotialType type)
    {
        this.type = type;
        QueueSteps(type);
        if (Read(string.Format(path, type)) is not { } data)
        {
            ExitStory(type);
            return;
        }
        tutData = data;
        lines.Begin(data);
        lines.Cast.Scale = new(CastScale);
        lines.Cast.Y = CastY;
        lines.Speech.Y = SpeechLowY;
        GoToNextStep();
        Open();
    }

    public void Open() => PopupManager.Instance.Push(this);

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ExitStory(type);

    public void ClosePanel() => ExitStory(type);

    public void GoToNextState() => lines.GoToNextState();

    /// <summary>A developer's way in: runs the help tutorial at once.</summary>
    public void t0() => Init(TutotialType.FAQ);

    /// <summary>A developer's command that loads nothing here; the help tutorial's lines come with it.</summary>
    public void LData() { }

    /// <summary>The lines of a tutorial, or none when they are missing, unreadable or break the story rules.</summary>
    private static MenuTutStoryData? Read(string resource)
    {
        try
        {
            var data = Content.Text(resource) is { } text
                ? StoryReader.Read<MenuTutStory>(text).menuTutStoryData
                : null;
            if (data is not null && StoryRules.Fault(data) is null)
                return data;
            logger.Warn(
                $"The help tutorial {resource} cannot be played: {(data is null ? "it is missing" : StoryRules.Fault(data))}"
            );
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            logger.Warn($"The help tutorial {resource} is malformed: {error.Message}");
        }
        return null;
    }

    private void QueueSteps(TutotialType type)
    {
        if (type != TutotialType.FAQ)
            return;
        actions.Enqueue(MiscPanelStep);
        actions.Enqueue(FaqButtonStep);
        actions.Enqueue(() => StartRoutine(FaqPageStep()));
        actions.Enqueue(() => ExitStory(type));
        onEndActions = () =>
        {
            if (!fAQManager.Active)
                Menu.DeactiveBackPopup(0.5f);
        };
    }

    private void GoToNextStep()
    {
        if (actions.TryDequeue(out var step))
            step();
    }

    /// <summary>Lets one tap through, then closes the tap area until a step opens it again.</summary>
    private void AddButtonAction()
    {
        eventButton.Interactable = true;
        eventButton.OnClick = () =>
        {
            eventButton.Interactable = false;
            GoToNextStep();
        };
    }

    private void MiscPanelStep()
    {
        Menu.OpenMiscPanel();
        this.After(
            0.6f,
            () =>
            {
                BringToFront();
                CutHoleOver(Menu.FaqEntry);
                AddButtonAction();
                // From the left, pointing across: below the entry the bubble stands.
                SpawnPointer(
                    spriteMask.CanvasPosition - new Vector2(spriteMask.Width / 2 + PointerDrop, 0),
                    "arrow",
                    turn: -90
                );
            }
        );
    }

    private void FaqButtonStep()
    {
        GoToNextState();
        HidePointer();
        spriteMask.Active = false;
        fAQManager.PageLoaded += OnFirstPage;
        Menu.FaqEntry.Click();
        BringToFront();

        void OnFirstPage(bool shown)
        {
            fAQManager.PageLoaded -= OnFirstPage;
            if (!shown || fAQManager.Items.Count == 0)
            {
                ExitStory(type);
                return;
            }
            this.After(
                0.4f,
                () =>
                {
                    CutHoleOver(fAQManager.Items[0]);
                    AddButtonAction();
                    // Under the row's icon: the row below has its text further along.
                    var start = spriteMask.Width / 2 - HoleMargin - IconInset;
                    SpawnPointer(
                        spriteMask.CanvasPosition
                            - new Vector2(start * ReadingOrder.Forwards, spriteMask.Height / 2 + PointerDrop),
                        "arrow"
                    );
                }
            );
        }
    }

    private IEnumerator<Wait> FaqPageStep()
    {
        GoToNextState();
        spriteMask.Active = false;
        HidePointer();
        var shown = (bool?)null;
        void Loaded(bool ok) => shown = ok;
        fAQManager.PageLoaded += Loaded;
        fAQManager.Items[0].itemBtn.Click();
        while (shown is null && !IsDestroyed)
            yield return Wait.NextFrame;
        fAQManager.PageLoaded -= Loaded;
        if (shown != true || fAQManager.Items.Count == 0)
        {
            ExitStory(type);
            yield break;
        }

        yield return Wait.Seconds(0.3f);
        var last = fAQManager.Items[^1];
        if (!last.isOpen)
            last.Toggle();
        yield return Wait.Seconds(0.5f);
        fAQManager.scrollRect.ScrollTo(0, 0.5f);
        lines.Speech.MoveYTo(SpeechHighY, 0.5f, Ease.InOutSine);
        lines.Cast.MoveYTo(CastGoneY, 0.5f, Ease.InSine);
        yield return Wait.Seconds(0.5f);
        CutHoleOver(fAQManager.scrollRect, maskSpritesShape[^1]);
        eventButton.CanvasPosition = Vector2.Zero;
        eventButton.Size = Stage.Size;
        eventButton.Interactable = true;
    }

    /// <summary>Frames a node in the hole, with the tap area over it.</summary>
    private void CutHoleOver(Node target, Sprite? shape = null)
    {
        var area = target.CanvasBounds;
        spriteMask.Sprite = shape ?? maskSpritesShape[0];
        spriteMask.Size = area.Size + new Vector2(2 * HoleMargin);
        spriteMask.CanvasPosition = area.Center;
        spriteMask.Active = true;
        eventButton.Size = area.Size;
        eventButton.CanvasPosition = area.Center;
        eventButton.Active = true;
        spriteMask.ScaleTo(1, 0.3f, Ease.OutBack).From(1.4f);
    }

    private void SpawnPointer(Vector2 canvasPosition, string skin, float turn = 0)
    {
        pointer = pointerContainer.Add(
            new Figure("pointer", skin)
            {
                Size = PointerFootprint,
                Pivot = new(0.5f, 1 - PointerTipReach / PointerFootprint.Y),
                Rotation = turn,
            }
        );
        pointer.CanvasPosition = canvasPosition;
        pointer.Play("Point", loop: true);
    }

    private void HidePointer()
    {
        if (pointer is not null)
            pointer.Active = false;
    }

    private void OpenPanel()
    {
        (Active, IgnoresPointer) = (true, false);
        BringToFront();
    }

    /// <summary>Ends for good: the tutorial stays on the stack, hidden, until a back key or a close takes it.</summary>
    private void ExitStory(TutotialType type)
    {
        onEndActions?.Invoke();
        Active = false;
        Prefs.SetInt(SeenKey(type), 1);
        Prefs.Save();
    }
}
