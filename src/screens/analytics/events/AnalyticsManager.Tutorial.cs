/*
 * Reports the course of the tutorial from its start through its steps to its completion, along
 * with replays and errors. The start and the completion send a progression under one shared name,
 * which ties the two together in the design service.
 */
using static Api.AnalyticsServices;

namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    private const string TutorialProgression = "Tutorial";

    public void BeginTutorial()
    {
        ParamEvent(StandardNames.TutorialBegin);
        // Both calls share one guard: if the progression throws, tutorialBegin is not sent either.
        // The parameter event above is outside it.
        DropFailure(() =>
        {
            Design.Progression(ProgressionStatus.Start, TutorialProgression);
            Reporting.Send("tutorialBegin");
        });
    }

    /// <summary>Reports one beat of a player's first tutorial; a replay is not reported.</summary>
    public void TutorialStep(int step, string? description)
    {
        // The step stored in the profile decides, not the argument: at 0 each beat goes out, from
        // 1 on none does.
        if (userProfile.TutorialStep > 0)
            return;

        DesignEventWrap($"Tutorial_Step:{step}_{description}");
        ParamEvent($"Tutorial_Step{step}", Segment);
    }

    public void CompleteTutorial()
    {
        ParamEvent(StandardNames.TutorialComplete);
        LogFailure(() =>
        {
            Design.Progression(ProgressionStatus.Complete, TutorialProgression);
            Reporting.Send("tutorialComplete");
        });
    }

    public void WatchTutorialAgain() => Report("TutorialAgain");

    public void TutApiException() => ReportFailure("Tutorial_Api_Excep");

    public void TutNameException() => ReportFailure("Tutorial_Name_Excep");

    public void RTBingoTutError(string? error) => ReportFault("RTBingo_Tutorial", ("Error", error));
}
