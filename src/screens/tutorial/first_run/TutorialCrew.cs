namespace Bingo.View;

/// <summary>
/// What every beat of the first run works with: the controller that its waits run on, and so end with the
/// scene; Quillo's talk; the highlights; the pointers; and the stored step.
/// </summary>
public sealed record TutorialCrew(
    Node Host,
    TutorialSpeech Speech,
    TutorialHighlights Highlights,
    TutorialPointers Pointers,
    TutorialProgress Progress
);
