namespace Bingo.Shared;

/// <summary>
/// How a named state of the mascot finds its clip in the figure. Each enumeration of states that plays him
/// (the match's, the tutorial's and the talk beat's) takes its clips from here, by one rule.
/// </summary>
public static class MascotClips
{
    /// <summary>
    /// The clip of every member: the member's name in Pascal case, so that <c>T1_idle</c> and <c>T1Idle</c> both
    /// play "T1Idle". <paramref name="aliases"/> name the members whose clip is called otherwise.
    /// </summary>
    public static IReadOnlyDictionary<TState, string> Of<TState>(params (TState State, string Clip)[] aliases)
        where TState : struct, Enum
    {
        var map = Enum.GetValues<TState>()
            .ToDictionary(state => state, state => InPascalCase(state.ToString()));
        foreach (var (state, clip) in aliases)
            map[state] = clip;
        return map;
    }

    private static string InPascalCase(string name) =>
        string.Concat(name.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
}
