/*
 * Starts the mascot's talk, slowed down, on a figure that the creator of this node passes in.
 * StartTalk finds the clip for T0 in AnimMap, which is keyed by the enum's names.
 */
namespace Bingo.Shared;

/// <summary>Plays the opening beat of the mascot's talk.</summary>
public sealed class CharacterAnimController(Figure skeletonAnimation) : Node
{
    private const float TalkTimeScale = 0.6f;

    public enum AnimStateNames
    {
        T0,
        T1,
        T1_idle,
        T2_T3,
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
        A1,
        bored,
        come_in,
        glasses,
        glasses2,
        happy,
        idle_1,
        idle_2,
        sad,
        talk,
        talk_idle,
        talk_loop,
    }

    public IReadOnlyDictionary<AnimStateNames, string> AnimMap { get; } = MascotClips.Of<AnimStateNames>();

    public void StartTalk()
    {
        // Slows the figure itself, not just the clip that Play starts.
        skeletonAnimation.TimeScale = TalkTimeScale;
        skeletonAnimation.Play(AnimMap[AnimStateNames.T0]);
    }
}
