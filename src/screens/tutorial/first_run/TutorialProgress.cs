using Bingo.Analytics;
using static Bingo.View.TutorialManager;

namespace Bingo.View;

/// <summary>
/// How far the player has come: the step stored on the device, which scene picks it up, and when a beat may
/// store a new one.
/// </summary>
public sealed class TutorialProgress
{
    /// <summary>1 once the player has skipped the match lesson, so that Quillo does not praise a win that never was.</summary>
    private const string LessonSkippedKey = "TutorialManager.LessonSkipped";

    /// <summary>The match is being played again for practice, and leaves the stored step alone.</summary>
    private bool isReplay;

    /// <summary>The player has skipped ahead. Beats run on while the next scene loads, and must not store an earlier step.</summary>
    private bool isLeaving;

    public static TutorialStep Stored => (TutorialStep)Prefs.GetInt(SavedPrefKeys.TutorialStep);

    /// <summary>The first run stopped at a step that only the match scene can resume.</summary>
    public static bool ResumesInMatch =>
        Profile.TutorialStep == 0 && Stored is TutorialStep.S3 or TutorialStep.S4;

    /// <summary>The server counts the tutorial as finished, but its prizes may not all have been paid.</summary>
    public static bool CompletionWasInterrupted => Profile.TutorialStep != 0 && Stored == TutorialStep.S5;

    /// <summary>Where the match scene takes up the tutorial: only a story that has just ended has the talk before it.</summary>
    public static TutorialStep MatchEntry =>
        Profile is { TutorialStep: 0 } && Stored == TutorialStep.S3 ? TutorialStep.S3 : TutorialStep.S4;

    public static bool LessonWasSkipped => Prefs.GetInt(LessonSkippedKey) == 1;

    private static BingoUserProfile Profile => ZuvuvEzu.Instance.BingoProfile;

    /// <summary>Once the server counts the tutorial as done, the guided match is only practice.</summary>
    public void EnterMatch() => isReplay = Profile is not { TutorialStep: 0 };

    /// <summary>From now on the scene is on its way out, and nothing it does is stored.</summary>
    public void Leave() => isLeaving = true;

    /// <summary>Remembers a skip of the first lesson; a skipped practice round is no news.</summary>
    public void SkipLesson()
    {
        if (!isReplay)
            Prefs.SetInt(LessonSkippedKey, 1);
    }

    public void SaveTutorial(TutorialStep step)
    {
        if (isReplay || isLeaving)
            return;
        Prefs.SetInt(SavedPrefKeys.TutorialStep, (int)step);
        Prefs.Save();
    }

    /// <summary>Tells analytics how far the player has come, by the numbered steps of its funnel.</summary>
    public static void Report(int step, string description) =>
        AnalyticsManager.Instance?.TutorialStep(step, description);
}
