/*
 * Fades the dark layers behind the HUD's panels and runs the countdown that locks the board. The
 * waiting panel uses the overlay, while the cheat lock and the lost connection each have a dimmer
 * of their own, so one can close without touching the other. All of them go through FadeIn and
 * FadeOut, which stop a dimmer's running tweens before starting new ones.
 */
namespace Bingo.View;

public sealed partial class GameUIManager
{
    private const float DimAlpha = 0.8f;
    /// <summary>
    /// This and the next constant are indexes into autoCloseContainers, which must hold a dimmer
    /// for each.
    /// </summary>
    private const int CheatDimmer = 0;
    private const int ConnectionDimmer = 1;
    private const int waitCheatTimer = 10;

    public void ActiveOverlayContainer(float duration) => FadeIn(overlayContainer, duration);

    public void DeactiveOverlayContainer(float duration) => FadeOut(overlayContainer, duration);

    public void ActiveAutoCloseContainer(float duration, int ind) =>
        FadeIn(autoCloseContainers[ind], duration);

    public void DeactiveAutoCloseContainer(float duration, int ind) =>
        FadeOut(autoCloseContainers[ind], duration);

    public void WaitToStartGame(bool on)
    {
        waitToStartGame.Active = on;
        if (on)
            ActiveOverlayContainer(0.5f);
        else
            DeactiveOverlayContainer(0.5f);
    }

    public void OpenLostConnection(bool open)
    {
        if (open)
            ActiveAutoCloseContainer(1, ConnectionDimmer);
        else
            DeactiveAutoCloseContainer(1, ConnectionDimmer);
        LostConnection.Active = open;
    }

    /// <summary>Locks the board behind a countdown, after too many wrong daubs.</summary>
    public void DontCheatPanel()
    {
        ActiveAutoCloseContainer(1, CheatDimmer);
        dontCheatPanel.Active = true;
        // Filled in ahead, because the countdown starts only after the panel has popped in.
        ShowSeconds(cheatTimerTxt, waitCheatTimer);
        dontCheatPanel.PopIn(1).Then(() => CheatTimer(waitCheatTimer, cheatTimerTxt, ReleaseCheatLock));
        AudioManager.Instance.PlaySfx(SfxLib.PopUp);
    }

    /// <summary>Counts whole seconds down to one on a text, and acts when that last second is over.</summary>
    public void CheatTimer(float duration, Text text, Action? action)
    {
        var countdown = new Sequence(this).Then(action);
        // The cast drops fractions, so 3.7 shows 3, 2, 1; a duration from 0 to below 1 queues no
        // steps.
        foreach (var left in Enumerable.Range(1, (int)duration).Reverse())
            countdown.AppendCallback(() => ShowSeconds(text, left)).AppendInterval(1);
    }

    private static void ShowSeconds(Text text, int seconds) =>
        text.Value = TimeSpan.FromSeconds(seconds).ToFormattedString("mm:ss");

    private static void FadeIn(Graphic dimmer, float duration)
    {
        // Stops a running fade-out, whose last step would hide the dimmer just shown.
        dimmer.KillTweens();
        dimmer.Active = true;
        dimmer.AlphaTo(DimAlpha, duration).From(0);
    }

    private static void FadeOut(Graphic dimmer, float duration)
    {
        // A fade on a hidden dimmer would hide it again under whoever shows it meanwhile.
        if (!dimmer.Active)
            return;
        dimmer.KillTweens();
        dimmer.AlphaTo(0, duration).From(DimAlpha).Then(() => dimmer.Active = false);
    }

    private void ReleaseCheatLock()
    {
        DeactiveAutoCloseContainer(0.5f, CheatDimmer);
        dontCheatPanel.PopAway(0.5f);
    }
}
