/*
 * Names the mascot's tutorial animations and ties them to their clips. MascotClips.Of builds
 * stateMap once from the enum type, and the speech code looks a clip up there by its state.
 */
namespace Bingo.View;

public sealed partial class TutorialManager
{
    /// <summary>The clip of each of Quillo's tutorial animations.</summary>
    public static IReadOnlyDictionary<StateNames, string> stateMap { get; } = MascotClips.Of<StateNames>();

    /// <summary>Quillo's tutorial animations.</summary>
    public enum StateNames
    {
        T0,
        T1,
        T1Idle,
        T2T3,
        T4,
        T5,
        T6,
        T7,
        T8,
        T9,
        T10,
        T11,
        T12,
        T13,
        T14,
        T15,
        T16,
        ComeIn,
        Bored,
        Happy,
        Sleep,
        Talk,
        TalkIdle,
        Glasses,
        TalkBored,
    }
}
