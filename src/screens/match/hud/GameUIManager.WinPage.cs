/*
 * Plays the end of a match as a coroutine: it opens the results' stage, then sets off confetti and
 * fireworks, then the win pose and sound, and at last fills in the results. Its steps run only as
 * the caller advances the enumerator, and the waits of 1, 1 and 1.5 seconds put
 * endGameManager.Init 3.5 seconds after the start. StopDrawingUnderResults runs separately, when
 * endGameManager raises Covered.
 */
namespace Bingo.View;

public sealed partial class GameUIManager
{
    /// <summary>Sets the celebrating mascot down on the carpet of the results' stage.</summary>
    private const float MascotStageDrop = -250;

    /// <summary>Leads from the last event of the match, through a celebration, to the results.</summary>
    public IEnumerator<Wait> OpenWinPage(
        GameLogicV2.GameSync sync,
        Dictionary<string, UserProfile<BingoPublicData>> profiles
    )
    {
        characterManager.Parent!.Active = false;
        characterManager.Parent.Y = MascotStageDrop;
        winnerElement.DrawOrder = null;
        ActiveOverlayContainer(1);
        // Subscribed before the stage is activated, so that a Covered raised early is not missed.
        endGameManager.Covered += StopDrawingUnderResults;
        endGameManager.Active = true;
        endGameManager.InitLights();
        yield return Wait.Seconds(1);

        celebrationContainer.Add(confettiGo());
        AudioManager.Instance.PlaySfx(SfxLib.FireworkExp);
        yield return Wait.Seconds(1);

        characterManager.SetSavedHatSkin();
        characterManager.OnWin();
        AudioManager.Instance?.StopMusic();
        AudioManager.Instance.PlaySfx(SfxLib.Win);
        yield return Wait.Seconds(1.5);

        endGameManager.Init(sync, profiles);
    }

    /// <summary>
    /// Fades out only the children of Root that stand before endGameManager. They turn transparent
    /// but stay active, and the children after it keep their opacity.
    /// </summary>
    private void StopDrawingUnderResults()
    {
        foreach (var covered in Root.Children.TakeWhile(child => child != endGameManager))
            covered.Opacity = 0;
    }

    /// <summary>
    /// Two confetti bursts mirror each other at the sides, and the delays of 0, 0.35 and 0.7 s make
    /// the three fireworks go off in turn. Each "with" makes a changed copy, so the shared look
    /// stays as it is.
    /// </summary>
    private static Node confettiGo() =>
        new()
        {
            ParticleItem.Once(ParticleLooks.Confetti).At(-480, -300).Rotated(-22),
            ParticleItem.Once(ParticleLooks.Confetti).At(480, -300).Rotated(22),
            ParticleItem.Once(ParticleLooks.ConfettiRain).At(0, Stage.Height / 2),
            ParticleItem.Once(ParticleLooks.Firework).At(-260, 520),
            ParticleItem.Once(ParticleLooks.Firework with { startDelay = 0.35f }).At(280, 380),
            ParticleItem.Once(ParticleLooks.Firework with { startDelay = 0.7f }).At(0, 660),
        };
}
