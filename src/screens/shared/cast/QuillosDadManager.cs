namespace Bingo.Shared;

/// <summary>
/// Quillo's father, who kept the tea-house before him. The screen that holds him places him. He breathes and
/// blinks on a track of his own, so he stays alive when his first track is emptied between lines.
/// </summary>
public sealed class QuillosDadManager : StoryCharacter<QuillosDadManager.StateNames>
{
    public const string Figure = "quillos_dad";
    public const string Skin1 = "skin1";
    public const string Skin2 = "skin2";
    public const string AliveClip = "alive";

    /// <summary>The scale at which he stands beside his son in a story, who is as tall at his own.</summary>
    public const float StoryScale = 0.7f;

    private const int AliveTrack = 1;

    public QuillosDadManager()
        : base(Figure) => skeleton.Play(AliveClip, loop: true, track: AliveTrack);

    public enum StateNames
    {
        angry,
        embarassed,
        idle1,
        laugh,
        not_impressed,
        pissed_off,
        poker_face,
        scared,
        shocked,
        sinister_laugh,
        sleep,
    }

    public Figure uiSkeleton => skeleton;

    public void InitStates() => FillStates();

    /// <summary>Only changes the look; what plays goes on.</summary>
    public void SetSkin(string skin) => skeleton.Skin = skin;

    /// <summary>Ends what plays on the first track at once, and lets him stand at rest.</summary>
    public void SetEmptyAnimation() => entry = skeleton.PlayEmpty();
}
