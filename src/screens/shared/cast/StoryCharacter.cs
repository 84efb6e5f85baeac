namespace Bingo.Shared;

/// <summary>
/// A character of the stories other than the mascot: one figure, a clip for each named state, and the moves by
/// which a story places it. A negative x scale mirrors it, so that it faces right.
/// </summary>
public abstract class StoryCharacter<TState> : Node
    where TState : struct, Enum
{
    public const string Default = FigureData.DefaultSkin;

    private const string TestState = "laugh";

    protected StoryCharacter(string figure)
    {
        skeleton = Add(new Figure(figure));
        animationNames = Enum.GetNames<TState>();
    }

    /// <summary>The clip of each state, by the state's number.</summary>
    public string[] animationNames { get; set; }

    public Dictionary<TState, string> stateMap { get; } = [];

    /// <summary>The animation that was started last on the first track.</summary>
    public PlayingClip? entry { get; protected set; }

    protected Figure skeleton { get; }

    /// <summary>Replaces what plays on the first track; a name the figure lacks plays nothing and is logged.</summary>
    public void SetAnimationState(string state, bool loop) => entry = skeleton.Play(state, loop);

    /// <summary>Plays a state by its clip in <see cref="stateMap"/>, or by its own name while the map is not filled.</summary>
    public void SetAnimationState(TState state, bool loop) =>
        SetAnimationState(stateMap.GetValueOrDefault(state, state.ToString()), loop);

    public void SetScale(float scaleFactor, bool isMirror) =>
        Scale = new Vector2(isMirror ? -scaleFactor : scaleFactor, scaleFactor);

    public void SetPos(Vector2 pos) => LocalPosition = pos;

    /// <summary>Shows the laugh from its start, once.</summary>
    public void OnTest()
    {
        skeleton.PlayEmpty();
        skeleton.Queue(stateMap.GetValueOrDefault(Enum.Parse<TState>(TestState), TestState));
    }

    protected void FillStates()
    {
        foreach (var (index, name) in animationNames.Index())
            stateMap[(TState)Enum.ToObject(typeof(TState), index)] = name;
    }

    /// <summary>Sets the look afresh: the figure is read again, so nothing of the old skin's animation lingers.</summary>
    protected void Reinitialise(string skin)
    {
        skeleton.ClearTracks();
        skeleton.Data = skeleton.Data;
        skeleton.Skin = skin;
    }
}
