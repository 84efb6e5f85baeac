/*
 * Lays out the gift code panel as two cached pictures, with the looping glint and the text field
 * drawn outside them, and wires the Claim button to ClaimGiftCode, which reads codeField.
 */
namespace Bingo.Economy;

public sealed partial class GiftCodeManager
{
    private const int LongestCode = 32;

    /// <summary>
    /// Null until Build has run, so ClaimGiftCode can only be used on a built panel.
    /// </summary>
    private InputBox codeField = null!;

    protected override Node Build()
    {
        // Kept in a field because ClaimGiftCode reads the typed text from it; the same node is
        // placed last in the tree below.
        codeField = Theme.Field(560, "Enter your gift code", LongestCode);
        // The panel and its words are kept as pictures; the glint and the field, which change, draw on their own.
        return new Node("GiftCode")
        {
            new CachedBranch("GiftArt")
            {
                new Image("shop/gift_panel").Sized(880, 460),
                Theme.Icon("shop/gift_box", 210).At(-300, 70).Rotated(-6),
            }
                .Stretched()
                .MirroredToReading(),
            new StarShineItem(60).At(-370, 150).Set(star => star.LoopShine()),
            new CachedBranch("GiftWords")
            {
                Theme.Body("Type a code from us and open a present", 38).Wrapped(520, 130).At(110, 100),
                Theme
                    .Button("Claim", Tone.Green, ClaimGiftCode)
                    .Sized(360, 116)
                    .Named("ClaimGiftCode")
                    .At(110, -165),
            }
                .Stretched()
                .MirroredToReading(),
            codeField.At(110, -40),
        }
            .Sized(880, 460)
            .MirroredToReading();
    }
}
