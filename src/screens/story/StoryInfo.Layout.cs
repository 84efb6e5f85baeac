/*
 * Lays the popup out as an intro paragraph over three tiles, which one helper builds from an icon,
 * a tone and a phrase key. The button closes it through Close, while the click sound comes from
 * Pop.
 */
namespace Bingo.View;

public sealed partial class StoryInfo
{
    private const float InnerWidth = 800;

    protected override Popup BuildPopup()
    {
        var content = new Column(spacing: 22)
        {
            Theme.Body("StoryInfo.Intro").Wrapped(InnerWidth),
            Point("icons/puzzle", Tone.Blue, "StoryInfo.Puzzle"),
            Point("icons/star", Tone.Gold, "StoryInfo.Stars"),
            Point("icons/book", Tone.Plum, "StoryInfo.Special"),
        };
        return Theme.Popup(920, "How the album works", content, Close).ClosingSilently().Named("StoryInfo");
    }

    /// <summary>One fact, with its picture on the side that the language starts from.</summary>
    private static Node Point(Sprite? icon, Tone tone, string phrase)
    {
        // The sign mirrors the tile: with InnerWidth at 800, a value of 1 puts the icon at x =
        // -310 and the text at 80, and -1 puts them at 310 and -80.
        var forwards = ReadingOrder.Forwards;
        var text = Theme.Body(phrase, 38).Wrapped(InnerWidth - 200, 190);
        text.AlignsToReading = true;
        return Theme
            .Tile(tone, InnerWidth, 210)
            .With(
                Theme.Glow(180).At(-(InnerWidth / 2 - 90) * forwards, 0),
                Theme.Icon(icon, 120).At(-(InnerWidth / 2 - 90) * forwards, 0),
                text.At(80 * forwards, 0)
            );
    }
}
