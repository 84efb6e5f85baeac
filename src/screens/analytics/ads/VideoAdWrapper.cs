/*
 * Offers one entry point, PlayVideo, over a list of ad handlers. Init creates a handler for each
 * provider in the remote settings and keeps their order. The playVideo routine asks the handlers
 * one after another and plays the first that says yes. The outcome comes back through Finish,
 * which clears isPlaying, the flag that keeps two attempts from overlapping.
 */
namespace Bingo.Analytics;

/// <summary>Plays a rewarded video from the first of the configured networks that has one.</summary>
public static partial class VideoAdWrapper
{
    /// <summary>
    /// This limit holds for each handler, not for the whole attempt: three networks that stay
    /// silent at their first request take about 6 seconds together.
    /// </summary>
    private const float RequestTimeoutSeconds = 2;

    private static readonly ULogger logger = LogManager.GetLogger(nameof(VideoAdWrapper));
    private static readonly List<BaseVideoAdHandler> handlers = [];
    private static RoutineHost routineHost = null!;

    /// <summary>How an attempt ended. The provider is None when no network got as far as playing.</summary>
    public delegate void ResultCallback(Error? error, VideoAdProvider provider, bool success);

    public static bool didInit { get; private set; }
    public static bool isPlaying { get; private set; }

    public static void Init()
    {
        if (didInit)
            return;

        didInit = true;
        routineHost = RoutineHost.GetNew(nameof(VideoAdWrapper));
        // Without remote settings the list stays empty, and an attempt goes straight to the "No
        // video ad is available" answer.
        foreach (var provider in RemoteSettingsData.Instance?.videoAdData?.videoAdProviders ?? [])
        {
            var handler = CreateHandler(provider);
            handler.Init();
            handlers.Add(handler);
        }
    }

    /// <summary>Starts an attempt. <paramref name="onResult"/> is called exactly once, possibly before this returns.</summary>
    public static void PlayVideo(ResultCallback onResult)
    {
        if (isPlaying)
        {
            // Answers the new caller directly and not through Finish, which would clear isPlaying
            // while the other video is still running.
            onResult(
                Error.CreateLocalError(Localize.Get("A video is already playing")),
                VideoAdProvider.None,
                false
            );
            return;
        }

        Init();
        // Set before the routine starts, so that a result arriving during StartRoutine is not
        // overwritten with true.
        isPlaying = true;
        routineHost.StartRoutine(playVideo(Finish));

        void Finish(Error? error, VideoAdProvider provider, bool success)
        {
            // Cleared before the callback, so that the caller may start another video from inside
            // onResult.
            isPlaying = false;
            onResult(error, provider, success);
        }
    }

    private static IEnumerator<Wait> playVideo(ResultCallback onResult)
    {
        foreach (var handler in handlers)
        {
            // Null means no answer yet, which false could not express. A handler may also answer
            // inside RequestAd, and the wait then finds the value already there.
            bool? found = null;
            logger.Debug($"Requesting ad from: {handler.Provider}");
            handler.RequestAd(RequestTimeoutSeconds, answer => found = answer);
            yield return Wait.Until(() => found.HasValue);
            if (found == false)
                continue;

            logger.Debug($"Found ad from: {handler.Provider}");
            var provider = Enum.Parse<VideoAdProvider>(handler.Provider);
            handler.Play(
                (success, message) =>
                    onResult(success ? null : Error.CreateLocalError(message), provider, success)
            );
            // A video that was found ends the search even if playing it fails; later handlers are
            // not tried.
            yield break;
        }

        onResult(
            Error.CreateLocalError(Localize.Get("No video ad is available")),
            VideoAdProvider.None,
            false
        );
    }

    private static BaseVideoAdHandler CreateHandler(VideoAdProvider provider)
    {
        var name = provider.ToString();
        // TestVideoAdHandler says yes to every request, so in a list of NetworkA, NetworkB the
        // second is never asked. A value without a case gets the base handler, which says no and
        // is passed over.
        return provider switch
        {
            VideoAdProvider.NetworkB => BaseVideoAdHandler.Create<NetworkBVideoAdHandler>(name),
            VideoAdProvider.NetworkC => BaseVideoAdHandler.Create<NetworkCVideoAdHandler>(name),
            VideoAdProvider.None or VideoAdProvider.NetworkA or VideoAdProvider.Test =>
                BaseVideoAdHandler.Create<TestVideoAdHandler>(name),
            _ => BaseVideoAdHandler.Create<BaseVideoAdHandler>(name),
        };
    }
}
