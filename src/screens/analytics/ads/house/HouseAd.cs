namespace Bingo.Analytics;

/// <summary>The game's own advertisement. It ends by itself after a few seconds; closing it sooner forfeits the reward.</summary>
public sealed partial class HouseAd : Widget
{
    private Action<bool>? onClosed;

    private HouseAd(Action<bool> onClosed) => this.onClosed = onClosed;

    /// <param name="onClosed">Told whether the player watched to the end.</param>
    public static void Show(Action<bool> onClosed) =>
        Stage.Keep(new HouseAd(onClosed) { DrawOrder = Layers.VideoAd });

    protected override void OnStarted()
    {
        var seconds = AdSettings.Instance.houseAdSeconds;
        progress
            .FillTo(1, seconds, Ease.Linear)
            .OnUpdate(() => progress.Label.Showing(MathF.Ceiling(seconds * (1 - progress.FillAmount))))
            .Then(() => Close(watchedToEnd: true));

        teaGlass.PopIn(0.6f);
        teaGlass.MoveYTo(teaGlass.Position.Y + 24, 1.2f, Ease.InOutSine).Loops(type: LoopType.Yoyo);
        slogan.FadeTo(1, 0.5f).From(0).Delayed(0.6f);
    }

    protected override void OnUpdate()
    {
        if (Input.BackReleased)
            Close(watchedToEnd: false);
    }

    private void Close(bool watchedToEnd)
    {
        var report = onClosed;
        onClosed = null;
        Destroy();
        report?.Invoke(watchedToEnd);
    }
}
