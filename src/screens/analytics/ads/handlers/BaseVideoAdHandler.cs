namespace Bingo.Analytics;

/// <summary>Stands between the video wrapper and one source of ads. This one never has an ad.</summary>
public class BaseVideoAdHandler : Node
{
    /// <summary>The name of the entry in the list of providers that this handler serves.</summary>
    public string Provider { get; init; } = "";

    public static T Create<T>(string provider)
        where T : BaseVideoAdHandler, new() => Stage.Keep(new T { Provider = provider });

    public virtual void Init() => EngineLog.Info("BaseVideoAdProvider.Init");

    /// <summary>Answers once, within <paramref name="timeout"/> seconds, whether a video can be played.</summary>
    public virtual void RequestAd(float timeout, Action<bool> onResult) => onResult(false);

    /// <summary>Reports once whether the reward was earned, with a message if it was not.</summary>
    public virtual void Play(Action<bool, string?> onResult) =>
        onResult(false, Localize.Get("Not implemented"));
}
