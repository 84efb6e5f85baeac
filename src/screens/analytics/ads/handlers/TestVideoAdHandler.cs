namespace Bingo.Analytics;

/// <summary>Serves the providers that have no network behind them: it says yes, then owns up in a toast.</summary>
public sealed class TestVideoAdHandler : BaseVideoAdHandler
{
    public override void Init() => EngineLog.Info("Initialized TestVideoAdHandler");

    public override void RequestAd(float timeout, Action<bool> onResult) => onResult(true);

    public override void Play(Action<bool, string?> onResult)
    {
        OverlayCanvas.Instance.ShowToast(Localize.Get("Video Ad not supported!"));
        onResult(false, null);
    }
}
