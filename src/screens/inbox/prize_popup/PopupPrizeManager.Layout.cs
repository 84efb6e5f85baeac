/*
 * Builds the prize popup: a dimmer, and over it a panel with the halo, chest, frame and confetti.
 * Dimmer and panel are siblings, so one can fade while the other pops in or out. The claim button
 * starts hidden, and Fill brings it in with the cards after a second.
 */
namespace Bingo.Inbox;

public sealed partial class PopupPrizeManager
{
    private const float ChestY = 500;
    private const float ChestScale = 0.42f;

    private readonly Figure chest = new("chest") { Skin = "chest_3" };
    private Box backImage = null!;
    private Node panel = null!;
    private Node highlight = null!;
    private Label titleTxt = null!;
    private PrizeSpread cardsContainer = null!;
    private GlossButton claimBtn = null!;
    private ParticleItem particleItem = null!;

    protected override Node Build()
    {
        var content = new Node
        {
            Theme.Well(820, 400).At(0, 80),
            (
                cardsContainer = new PrizeSpread { Named = true }
                    .Sized(790, 370)
                    .At(0, 80)
            ),
            (claimBtn = Theme.Button("Claim", Tone.Green).Sized(480, 140).At(0, -230).Hidden()),
        }.Sized(820, 600);
        var popup = Theme.Popup(960, null, content);
        // The popup is made with a null title, so HasTitle is set before its label is taken; Fill
        // writes the text later.
        popup.HasTitle = true;
        titleTxt = popup.Title;

        panel = new Node
        {
            (highlight = Theme.Halo(rays: 1150, glow: 880).At(0, ChestY)),
            new Node { chest.Scaled(ChestScale) }.At(0, ChestY - 150),
            popup.At(0, -230),
            (particleItem = new ParticleItem(ParticleLooks.Confetti).At(0, ChestY - 120)),
        }.Stretched();
        return new Node { (backImage = Theme.Dimmer()), panel }.Stretched();
    }
}
