/*
 * Creates the HUD's short-lived effects: a burst on a baked power-up's cell and the magic lines
 * that sweep a row. Lines started by MoveMagicLine are tracked until their sweep ends, so that
 * KillAllMagicLines can remove those still under way.
 */
namespace Bingo.View;

public sealed partial class GameUIManager
{
    /// <summary>
    /// Holds only lines from MoveMagicLine; those a caller makes through magicLine itself are not
    /// cut short by KillAllMagicLines.
    /// </summary>
    private readonly List<LineMagicParticle> magicLines = [];

    /// <summary>Makes the effect that sweeps along a row.</summary>
    public Func<LineMagicParticle> magicLine { get; } = () => new LineMagicParticle();

    private static ParticleData bakedPuParticle =>
        ParticleLooks.SparkleBurst with
        {
            startSpeed = (250, 650),
        };

    public ParticleItem ExplodeBakedPu(Node cellTransform, Color startCl) =>
        cellTransform.Add(
            ParticleItem.Once(
                bakedPuParticle with
                {
                    maxParticle = 30,
                    startColor = startCl,
                    startLifetime = (0.4f, 0.7f),
                }
            )
        );

    /// <summary>Sweeps a row of one of the two card views, unless a page turn cuts it short.</summary>
    public void MoveMagicLine(int cardIndex, int lineIndex)
    {
        var line = middleContainer.Add(magicLine());
        magicLines.Add(line);
        line.SweepRow(cardsManager.cardView[cardIndex].EndsOf(lineIndex)).Then(() => magicLines.Remove(line));
    }

    public void KillAllMagicLines()
    {
        foreach (var line in magicLines.Where(line => !line.IsDestroyed))
        {
            line.KillTweens();
            line.Destroy();
        }
        // Emptied after the loop, since the lazy Where reads the list while the lines are
        // destroyed.
        magicLines.Clear();
    }
}
