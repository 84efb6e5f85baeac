/*
 * Builds the level-up popup: a crest with the level over a panel with the prizes and the claim
 * button. The rewards line and the button start hidden, and ShowAllPrizeCards brings them in when
 * the cards are dealt. A press on the button starts ClaimPrize without waiting for it.
 */
namespace Bingo.Economy;

public sealed partial class LevelUpManager
{
    private const float CrestY = 450;

    private Node highlight = null!;
    private Image crest = null!;
    private Label levelTxt = null!;
    private Label rewardsTxt = null!;
    private PrizeSpread cardsContainer = null!;
    private GlossButton claimBtn = null!;
    private ParticleItem particleItem = null!;

    protected override Node Build()
    {
        var content = new Node
        {
            (rewardsTxt = Theme.Body("Your rewards", TypeSize.Heading).Within(740).At(0, 275).Hidden()),
            Theme.Well(820, 380).At(0, 30),
            (cardsContainer = new PrizeSpread().Sized(790, 350).At(0, 30)),
            (
                claimBtn = Theme
                    .Button("Claim", Tone.Green, () => _ = ClaimPrize())
                    .Sized(480, 140)
                    .At(0, -255)
                    .Hidden()
            ),
        }.Sized(820, 620);

        return new Node
        {
            (highlight = Theme.Halo(rays: 1150, glow: 900).At(0, CrestY)),
            (crest = new Image("prizes/level_crest").At(0, CrestY)),
            Theme.Popup(960, "Level up!", content).At(0, -260),
            (particleItem = new ParticleItem(ParticleLooks.Confetti).At(0, CrestY - 150)),
        }
            .Set(_ => DecorateCrest())
            .Stretched();
    }

    /// <summary>
    /// Needs crest, which the initializer in Build assigns before Set runs this. Only here does
    /// levelTxt get its label, and Init writes the level to it.
    /// </summary>
    private void DecorateCrest()
    {
        levelTxt = crest.Add(Theme.Title(size: 170).Outlined(Tone.Blue.Edge).Within(230).At(0, -8));
        crest.Add(ParticleItem.Playing(ParticleLooks.Twinkle(640, 420)));
    }
}
