/*
 * Lays out the code box as a card with a caption and reward above, and the input and send button
 * below. Refresh fills in the reward's icon and amount.
 */
namespace Bingo.View;

public sealed partial class ReferralCodeEntry
{
    private const int LongestCode = 24;

    /// <summary>
    /// The node names come from the constructor, so the boxes on the referral and challenge pages
    /// can be told apart.
    /// </summary>
    private readonly InputBox codeField = Theme.Field(440, "Friend's code", LongestCode).Named(fieldName);
    private readonly Label referPrizeTxt = Theme.Heading(size: 44).Within(130);
    private readonly Image referIcon = Theme.Icon(null, 64);

    protected override Node Build() =>
        Theme
            .Card(880, 190)
            .With(
                Theme.Label("Got a friend's code?", 38).Within(440).At(-190, 52),
                new Row(spacing: 8) { referIcon, Theme.Label(size: 44).Showing("+"), referPrizeTxt }.At(
                    250,
                    52
                ),
                codeField.At(-170, -34),
                Theme
                    .Button("Send", Tone.Green, UseReferral, "icons/send")
                    .Sized(280, 100)
                    .Named(sendName)
                    .At(260, -34)
            )
            .MirroredToReading();
}
