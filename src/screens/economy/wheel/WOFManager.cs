/*
 * Runs the wheel of fortune from opening to claim. Push slides the panel in, laying out the prizes
 * the first time, and the buttons work once AfterSlideIn has run. Rotate finds the server's prize
 * among the segments and creates a WheelSpin towards its angle; OnUpdate advances that spin in
 * fixed steps and claims on arrival. ClaimAsync then shows the prize, and closing that dialog
 * refreshes the wallet and closes the wheel. EscapeLock is held from the press until the claim has
 * failed or its dialog is closed.
 */
using System.Globalization;
using Bingo.Analytics;
using Bingo.Menu;

namespace Bingo.Economy;

/// <summary>
/// The wheel of fortune, over the menu. The server has already drawn the prize: the wheel only turns until that
/// prize is under the pointer, and then claims the spin.
/// </summary>
public sealed partial class WOFManager : Widget, IStackable
{
    public const float radius = 300;
    public const float pinRadius = 400;
    public const string indicatorAnimParam = "Move";

    private static readonly ULogger logger = LogManager.GetLogger<WOFManager>();

    /// <summary>
    /// In the order of the segments: an index here is also the index into angles.
    /// </summary>
    private readonly List<PrizeItem> shownPrizes = [];
    /// <summary>
    /// Null until the first spin. It is kept after arrival, so checks must look at HasArrived as
    /// well.
    /// </summary>
    private WheelSpin? spin;
    private bool built;
    /// <summary>
    /// Real time that has passed but does not yet fill a whole step; it carries over to the next
    /// frame.
    /// </summary>
    private float unspentSeconds;

    public WOFManager() => Active = false;

    public float initialRotationStep { get; init; } = 50;
    public float minRotationDuration { get; init; } = 4;
    public float finalRotationStep { get; init; } = 5;
    public float indicatorAnimMultiplier { get; init; } = 2;

    /// <summary>The wheel's angle, in degrees, that brings each segment under the pointer.</summary>
    public float[] angles { get; private set; } = [];

    public bool EscapeLock { get; set; }

    public bool IsSpinning => spin is { HasArrived: false };

    public LocalNotificationManager localNotificationManager => Menu.localNotificationManager;

    private static MenuManager Menu => MenuManager.Instance;
    private static ZuvuvEzu Server => ZuvuvEzu.Instance;

    public void Open() => PopupManager.Instance.Push(this);

    /// <summary>Whether the wheel is still to be ready; if so, the player is told to wait.</summary>
    public static bool WaitsForTarget()
    {
        // A missing wheel or date makes the comparison false, so the negation returns here and the
        // player need not wait.
        if (!(Server.BingoProfile.WheelOfFortune?.availableFrom > ZuvuvEzu.Utc))
            return false;
        OverlayCanvas.Instance.ShowToast(Localize.Get("Please wait till target time!"));
        return true;
    }

    public void Close() => PopupManager.Instance.Pop(this);

    public void Push() => OpenPanel();

    public void Pop() => ClosePanel();

    /// <summary>Starts the spin towards the prize that the server holds for this spin.</summary>
    public void Rotate()
    {
        // The buttons are disabled first, so that a second press cannot start another spin or
        // claim.
        PressedRotate();
        lamps.StopLight();
        EscapeLock = true;

        var prize = Server.BingoProfile.WheelOfFortune?.prize;
        // Prizes match by type and amount. If two segments are alike the first is taken, which
        // shows the player the same prize.
        var prizeIndex = prize is null
            ? -1
            : shownPrizes.FindIndex(item => item.type == prize.type && item.amount == prize.amount);
        // Reached when the profile holds no prize or one that is not on the wheel. The spin is
        // claimed all the same, without turning, since the server decides what is won.
        if (prizeIndex < 0)
        {
            OverlayCanvas.Instance.ShowToast(Localize.Get("Unexpected Error"), new(0, 2));
            AnalyticsManager.Instance?.WOFIndException();
            Claim();
            return;
        }

        wheel.Rotation = 0;
        unspentSeconds = 0;
        spin = new WheelSpin(
            angles[prizeIndex],
            angles.Length,
            initialRotationStep,
            finalRotationStep,
            minRotationDuration
        );
        lamps.DanceLight();
        backButton.Active = false;
        AudioManager.Instance.PlaySfx(SfxLib.WOFButton);
    }

    /// <summary>
    /// Starts the claim without waiting for it. ClaimAsync handles an ApiException itself; the task
    /// goes to the logger for anything else.
    /// </summary>
    public void Claim() => logger.Swallow(ClaimAsync());

    protected override void OnUpdate()
    {
        // Past this line a spin exists and has not arrived, so the arrival code below runs once
        // per spin.
        if (spin is not { HasArrived: false } turning)
            return;

        // Real time, so that a slowed game or a long frame leaves the spin as long as ever.
        unspentSeconds += Time.RealDelta;
        var passedPin = false;
        var ticked = false;
        // With a step of 0.02 seconds, say, a frame of 0.05 takes two steps and leaves 0.01 for
        // the next. The loop also ends on arrival, even if time is left over.
        while (unspentSeconds >= WheelSpin.StepSeconds && !turning.HasArrived)
        {
            unspentSeconds -= WheelSpin.StepSeconds;
            // Read before the step, because the step itself may end the first phase.
            var inFirstPhase = turning.IsInFirstPhase;
            var tick = turning.Step();
            passedPin |= tick == WheelSpin.Tick.PassedPin;
            ticked |= tick == WheelSpin.Tick.PassedPin && inFirstPhase;
        }
        wheel.Rotation = turning.Angle;

        // Several pins passed in one frame give one flick. After the first phase the flick gets
        // null: it plays without a tick and keeps the speed last set.
        if (passedPin)
            FlickPointer(ticked ? turning.Slowing : null);
        if (turning.HasArrived)
        {
            Claim();
            AudioManager.Instance.PlaySfx(SfxLib.WOFEmit);
            // Sparks fly from the prize under the pointer.
            wheelFrame.Add(ParticleItem.Once(ParticleLooks.SparkleBurst)).Position = new(0, radius);
        }
    }

    /// <param name="slowing">In the first phase, how far the wheel has slowed, which sets the flick's speed and ticks.</param>
    private void FlickPointer(float? slowing)
    {
        if (slowing is { } share)
        {
            // The speed falls in a straight line from 3 to 0.5 times the multiplier. With the
            // multiplier at 2, a share of 0 gives 6, a half gives 3.5 and 1 gives 1.
            indicatorArrow.TimeScale = indicatorAnimMultiplier * (3 + (0.5f - 3) * share);
            AudioManager.Instance.PlaySfx(SfxLib.WOFTick);
        }
        indicatorArrow.Play(indicatorAnimParam);
    }

    /// <summary>Lays the catalog's prizes out, the first time the wheel is shown; later openings keep them.</summary>
    private void GenerateItems()
    {
        // The children are copied to a list first, because destroying them while walking the live
        // collection could disturb the walk.
        foreach (var child in segmentContainer.Children.ToList())
            child.Destroy();
        shownPrizes.Clear();
        shownPrizes.AddRange(Server.Catalog.wheelOfFortune?.prizes ?? []);
        angles = new float[shownPrizes.Count];
        PutItemsInWheel();
        lamps.GenerateLights(PlaceLamp);
    }

    private void PutItemsInWheel()
    {
        var count = shownPrizes.Count;
        List<Node> pins = [];
        for (var i = 0; i < count; i++)
        {
            // Segments run anticlockwise from the right, evenly spaced. An empty catalog skips the
            // loop, so there is no division by zero.
            var theta = 2 * MathF.PI * i / count;
            var segment = segmentContainer.Add(new WOFItem(i));
            segment.Position = radius * new Vector2(MathF.Cos(theta), MathF.Sin(theta));
            // Turns the segment's top outwards. With eight prizes, segment 1 lies at 45 degrees
            // and is rotated by 45 - 90 = -45; its wheel angle is the opposite, 45, which carries
            // it to 90 degrees, under the pointer. Both are then normalised.
            segment.Rotation = WheelSpin.Normalised(theta * 57.29578f - 90);
            angles[i] = WheelSpin.Normalised(-segment.Rotation);
            segment.Init(shownPrizes[i]);

            // Half a segment back, on the seam with the previous one: with eight prizes, pin 0
            // stands at -22.5 degrees.
            var pinAngle = theta - MathF.PI / count;
            pins.Add(
                segmentContainer
                    .Add(new Image("wheel/pin"))
                    .Set(pin =>
                        pin.Position = pinRadius * new Vector2(MathF.Cos(pinAngle), MathF.Sin(pinAngle))
                    )
            );
        }
        // The studs sit on the seams, over both neighbours.
        pins.ForEach(pin => pin.BringToFront());
    }

    private void OpenPanel()
    {
        if (!built)
        {
            built = true;
            GenerateItems();
        }
        Active = backButton.Active = true;
        BringToFront();
        // Reopening during the slide out must stop that slide, or both would move the panel.
        this.KillTweens();
        // The inner panel grows and the buttons are enabled only when the slide has ended.
        this.MoveXTo(0, 0.5f, Ease.InQuad).From(SlideFrom).Then(AfterSlideIn);
    }

    private void AfterSlideIn()
    {
        popUpPanel.Active = true;
        popUpPanel.KillTweens();
        popUpPanel.ScaleTo(1, 0.5f, Ease.OutBack).From(0);
        spinButton.Interactable = centreButton.Interactable = true;
        // Ends the shrinking left from an earlier press before the endless beat begins, since both
        // drive the button's scale.
        spinButton.KillTweens();
        spinButton.ScaleXTo(1, 1.5f, animCurvesShake[0]).From(0.7f).Loops();
        spinButton.ScaleYTo(1, 1.5f, animCurvesShake[1]).From(0.9f).Loops();
        lamps.LightWink();
    }

    private void PressedRotate()
    {
        spinButton.Interactable = centreButton.Interactable = false;
        spinButton.KillTweens();
        spinButton.ScaleTo(0, 0.5f, Ease.InBack);
        centreButton.ScaleTo(0, 0.5f, Ease.InBack);
    }

    private void ClosePanel()
    {
        popUpPanel.KillTweens();
        popUpPanel.ScaleTo(0, 0.5f, Ease.InBack);
        this.KillTweens();
        this.MoveXTo(SlideFrom, 0.5f, Ease.OutQuad).From(0);
        // The panel is switched off in a callback rather than here, because the slide out needs it
        // to stay active.
        Menu.DeactiveBackPopup(1, () => Active = false);
        lamps.StopLight();
    }

    private async Task ClaimAsync()
    {
        OverlayCanvas.SetLoading(true);
        // Taken before the await, since the claim may change the profile, and the dialog must name
        // the prize just won.
        var prize = Server.BingoProfile.WheelOfFortune?.prize;
        try
        {
            await Server.ClaimWheelOfFortune();
            // The screen may be gone by the time the server answers. The finally block still runs
            // and removes the loading sign.
            if (IsDestroyed)
                return;
            // With nothing pending the server may still accept; there is then nothing to name.
            if (prize is null)
                ClosePopupRewardActions(null);
            else
                Dialog.OpenDefault(
                    PrizeText(prize),
                    Localize.Get("Claim"),
                    () => ClosePopupRewardActions(prize)
                );
        }
        catch (ApiException error)
        {
            // After a failure the lock is lifted here, as ClosePopupRewardActions will not run;
            // the wallet is left as it was.
            Dialog.OpenDefault(error.Message, closeAction: Close);
            AnalyticsManager.Instance?.WOFException(prize);
            EscapeLock = false;
        }
        finally
        {
            OverlayCanvas.SetLoading(false);
        }
    }

    private static string PrizeText(PrizeItem prize) =>
        Localize
            .Get("You got # *")
            .Replace("#", prize.amount.ToString(CultureInfo.InvariantCulture))
            .Replace("*", Localize.Get(prize.type.ToString()));

    private void ClosePopupRewardActions(PrizeItem? prize)
    {
        // Animates the counters at once, from the balances last shown to those after the claim.
        Menu.currencyItemsManager.SetData(true, false);
        Close();
        if (Menu.GetCurrentPanel() == MenuManager.PanelType.Shop)
            Menu.shopManager.freeRewardManager?.StartTimerWof();
        if (prize is not null)
            AnalyticsManager.Instance?.WOF(prize);
        localNotificationManager.SetNotifs();
        EscapeLock = false;
        Menu.HideBottomPop(MenuManager.BottomPopType.WOF);
    }
}
