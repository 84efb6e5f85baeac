/*
 * Builds the search screen's footer: a tip line, created without its text, and a Cancel button
 * that goes through Close and so asks before leaving.
 */
namespace Bingo.Play;

public sealed partial class MatchMakingManager
{
    private readonly Label tipTxt = Theme.Hint(size: 36).Wrapped(820, 130).Tinted(Palette.Cream);

    protected override Node BuildFooter() =>
        new("Footer")
        {
            Theme
                .Glass(1020, 136)
                .At(0, 80)
                .With(Theme.Icon("icons/tea", 104).At(-430, 4), tipTxt.At(56, 0))
                .MirroredToReading(),
            Theme.Button("Cancel", Tone.Red, Close).Sized(400, 124).At(0, -76),
        };
}
