namespace Bingo.Play;

public sealed partial class MatchMakingManager
{
    private readonly Label tipTxt = Theme.Hint(size: 36).Wrapped(820, 130).Tinted(Palette.Cream);

    protected override Node BuildFooter() =>
        new("Footer")
        {
            Theme.Icon("icons/tea", 110).At(-440, 80),
            tipTxt.At(60, 78),
            Theme.Button("Cancel", Tone.Red, Close).Sized(400, 124).At(0, -76),
        };
}
