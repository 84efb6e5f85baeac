/*
 * Lays out the popup that asks for a friend's code: a spot for the mascot above a dialogue box
 * with the prize, the input and a send button. Mascot and box are separate nodes, so OpenPanel can
 * slide the box in alone. Init supplies the mascot and the prize amount, which are empty after
 * Build.
 */
namespace Bingo.View;

public sealed partial class AskToReferralManager
{
    private readonly Label referPrizeTxt = Theme.Heading(size: 52).Tinted(Palette.Saffron).Within(160);
    /// <summary>
    /// Takes the same 24 as LongestCode in ReferralCodeEntry; change them together, since both feed
    /// ReferralCode.Use.
    /// </summary>
    private readonly InputBox inputField = Theme.Field(520, "Friend's code", 24).Named("AskCode");
    private readonly Node mascotSpot = new Node("Mascot").At(0, 300);
    private Node dialogueBox = null!;

    protected override Node Build()
    {
        dialogueBox = Theme
            .Popup(
                940,
                null,
                new Column(spacing: 26)
                {
                    Theme
                        .Body("Did a friend bring you here? Type their code and you both win a prize!", 42)
                        .Wrapped(780, 170),
                    new Row(spacing: 12)
                    {
                        Theme.Icon("icons/coins", 80),
                        Theme.Heading(size: 52).Showing("+"),
                        referPrizeTxt,
                    }.MirroredToReading(),
                    new Row(spacing: 18)
                    {
                        inputField,
                        Theme
                            .Button("Send", Tone.Green, UseReferral, "icons/send")
                            .Sized(250, 110)
                            .Named("SendAskCode"),
                    }.MirroredToReading(),
                },
                Close,
                Tone.Plum
            )
            .ClosingSilently();
        return new Node { mascotSpot, dialogueBox.At(0, -330) }.Stretched();
    }
}
