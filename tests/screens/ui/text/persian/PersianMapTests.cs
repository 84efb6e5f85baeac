/*
 * Checks PersianMap.FixPersian, which takes text in reading order and returns it as it is drawn
 * from left to right. Letters are swapped for the glyph that fits their neighbours, and Persian
 * and Latin runs change places. A mark beside a number goes with the Persian, as in "5, 6", but
 * stays put inside a number such as "3.5" or in a Latin run such as "Ali, Reza".
 */
namespace Tavorin.Screens.Tests;

public class PersianMapTests
{
    /// <summary>
    /// Escapes keep the letter from turning the source line round in an editor. Both are constants
    /// because attributes accept nothing else.
    /// </summary>
    private const string Beh = "\u0628";
    /// <summary>
    /// The form of the letter when it joins neither neighbour, as in the cases where it stands
    /// alone.
    /// </summary>
    private const string BehGlyph = "\uFE8F";

    [Theory]
    [InlineData("سلام", false, "\uFEE1\uFEFC\uFEB3")]
    [InlineData("سلام", true, "\uFEE1\uFE8E\uFEE0\uFEB3")]
    [InlineData("\u0644\u064E\u0627", false, "\uFEFB")] // a mark inside the ligature is dropped
    [InlineData("\u0628\u064E\u0628", false, "\uFE90\u064E\uFE91")] // joins reach across a mark
    [InlineData("\u0628\u0621\u0628", false, "\uFE8F\u0621\uFE8F")] // hamza joins nothing
    [InlineData("\u0628\u200C\u067E", false, "\uFB56\u200C\uFE8F")] // nor does the non-joiner
    [InlineData("\u062F\u0628", false, "\uFE8F\uFEA9")] // dal does not join forward
    [InlineData("«\u0628»", false, "«\uFE8F»")]
    public void Letters_take_the_form_their_neighbours_call_for(
        string text,
        bool keepLength,
        string display
    ) => Assert.Equal(display, PersianMap.FixPersian(text, keepLength));

    /// <summary>
    /// Text without Persian comes back unchanged, double blanks included. Otherwise blanks beside
    /// Persian shrink to one while those inside "Ali  Reza" stay. Lines are handled one by one, so
    /// "plain 2" is untouched by the Persian above it.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("at  12:30, go", "at  12:30, go")]
    [InlineData($"{Beh} Ali Reza", $"Ali Reza {BehGlyph}")]
    [InlineData($"Ali  Reza   {Beh}", $"{BehGlyph} Ali  Reza")]
    [InlineData($"{Beh}   {Beh}", $"{BehGlyph} {BehGlyph}")]
    [InlineData($"{Beh} 12:30", $"12:30 {BehGlyph}")]
    [InlineData($"1,000,000 {Beh}", $"{BehGlyph} 1,000,000")]
    [InlineData($"{Beh} ۱۲:۳۰", $"۱۲:۳۰ {BehGlyph}")]
    [InlineData($"{Beh}:5, 6", $"6 ,5:{BehGlyph}")]
    [InlineData($"{Beh} (2)", $"(2) {BehGlyph}")]
    [InlineData($"{Beh} 1\n\nplain 2", $"1 {BehGlyph}\n\nplain 2")]
    public void Runs_swap_places_while_names_and_numbers_stay_whole(string text, string display) =>
        Assert.Equal(display, PersianMap.FixPersian(text));

    // Display order, left to right: what follows the Persian stands to its left.
    [Theory]
    [InlineData($"{Beh}. 5 {Beh}", $"{BehGlyph} 5 .{BehGlyph}")] // the stop ends the first sentence
    [InlineData($"{Beh}! 12:30 {Beh}.", $".{BehGlyph} 12:30 !{BehGlyph}")]
    [InlineData($"{Beh} 5 / 10", $"10 / 5 {BehGlyph}")]
    [InlineData($"{Beh} 5, 6 {Beh}", $"{BehGlyph} 6 ,5 {BehGlyph}")]
    [InlineData($"{Beh} 3.5 {Beh}", $"{BehGlyph} 3.5 {BehGlyph}")]
    [InlineData($"{Beh} 50% {Beh}", $"{BehGlyph} 50% {BehGlyph}")]
    [InlineData($"{Beh} Level 5. {Beh}", $"{BehGlyph} .Level 5 {BehGlyph}")]
    [InlineData($"{Beh} Ali, Reza {Beh}", $"{BehGlyph} Ali, Reza {BehGlyph}")]
    [InlineData($"{Beh} 5 Ali {Beh}", $"{BehGlyph} Ali 5 {BehGlyph}")]
    [InlineData($"({Beh})", $"({BehGlyph})")]
    [InlineData($"{Beh} (Ali) {Beh}", $"{BehGlyph} (Ali) {BehGlyph}")]
    [InlineData($"{Beh} 🎉 5", $"5 🎉 {BehGlyph}")]
    public void Blanks_and_marks_beside_a_number_read_with_the_Persian(string text, string display) =>
        Assert.Equal(display, PersianMap.FixPersian(text));
}
