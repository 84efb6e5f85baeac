/*
 * Turns moments of the game into animations of the mascot's one figure. Reactions such as OnLose
 * go through React, which plays a state's clip and queues a looping idle behind it, while the
 * likes of OnAskAnim only play. Both find clips through stateMap, and Play records what it started
 * in entry. OnWin goes its own way: it places him over the UI, waits, and lets Celebrate play on a
 * separate track and then hide his parent.
 */
namespace Bingo.Shared;

public sealed partial class CharacterManager
{
    private const float MatchIdleTimeScale = 0.7f;
    private const int CelebrationTrack = 1;
    private const float WinDelaySeconds = 0.15f;
    private const float WinScale = 0.5f;

    private static readonly Vector2 WinPosition = new(0, -177);

    /// <summary>Every state plays the clip of its own name, but for the one that the tutorial shares.</summary>
    private static readonly IReadOnlyDictionary<StateNames, string> stateMap = MascotClips.Of(
        (StateNames.Glasses1, "Glasses")
    );

    public enum StateNames
    {
        ComeIn,
        Bored,
        Happy,
        Sad,
        Idle1,
        Idle2,
        Glasses1,
        Glasses2,
        Talk,
        Celebrate,
        Dontcheat,
        Sleep,
        T4,
        T5,
        T10,
        Afraid,
        Sad2,
        Happy2,
    }

    public StateNames[] happyAnims { get; } = [StateNames.Happy, StateNames.Happy2];
    public StateNames[] sadAnims { get; } = [StateNames.Sad, StateNames.Sad2, StateNames.Afraid];

    /// <summary>The animation that was started last.</summary>
    public PlayingClip? entry { get; private set; }

    public static string ClipOf(StateNames state) => stateMap[state];

    /// <summary>
    /// Takes a clip's own name and bypasses stateMap; ClipOf gives the name for a state.
    /// </summary>
    public void SetAnimationExpression(string state, bool loop) =>
        entry = skeletonAnimation.Play(state, loop);

    public void SetOnlineGame()
    {
        SetSavedHatSkin();
        Play(StateNames.Idle1, loop: true).TimeScale = MatchIdleTimeScale;
    }

    public void OnPlayerBingoAnim(StateNames state) => React(state, then: StateNames.Idle2);

    public void OnSwitchPageAnim() => React(StateNames.Glasses1, then: StateNames.Idle1);

    public void OnCheatAnim() => React(StateNames.Dontcheat, then: StateNames.Idle2);

    public void OnComeInAnim() => React(StateNames.ComeIn, then: StateNames.Idle2);

    public void OnTalkAnim() => React(StateNames.Talk, then: StateNames.Idle1);

    public void OnStartRateAnim() => Play(StateNames.T10);

    public void OnAskAnim() => Play(StateNames.T4);

    public void OnAskLaughAnim() => Play(StateNames.T5);

    public void OnTest() => Play(StateNames.Afraid);

    public void OnLose()
    {
        // A finished celebration leaves the parent hidden, so it is shown again before he reacts.
        Parent?.Active = true;
        React(Utils.GetRandomItem([StateNames.Sad, StateNames.Sad2]), then: StateNames.Idle1);
    }

    /// <summary>Pops up over everything, celebrates once, and hides his holder again.</summary>
    public void OnWin()
    {
        SetPos(WinPosition);
        // Keeps him unseen while his parent is already active, until Celebrate scales him to 0.5
        // after the 0.15 second delay.
        Scale = Vector2.Zero;
        MaskIntraction(MaskInteraction.None);
        // Only the layer changes; an order he already has is kept, and 0 stands in for none.
        DrawOrder = new(Layer.OverUI, DrawOrder?.Order ?? 0);
        Parent?.Active = true;
        this.After(WinDelaySeconds, Celebrate);
    }

    private void Celebrate()
    {
        SetScale(WinScale, isMirror: true);
        entry = skeletonAnimation.Play(stateMap[StateNames.Celebrate], track: CelebrationTrack);
        entry.Completed += () =>
        {
            // The held last pose would otherwise cover whatever he plays next.
            skeletonAnimation.ClearTrack(CelebrationTrack);
            Parent?.Active = false;
        };
    }

    private PlayingClip Play(StateNames state, bool loop = false) =>
        entry = skeletonAnimation.Play(stateMap[state], loop);

    private void React(StateNames state, StateNames then)
    {
        // Play comes first so that the idle queues behind the reaction; entry keeps the reaction,
        // not the idle.
        Play(state);
        skeletonAnimation.Queue(stateMap[then], loop: true);
    }
}
