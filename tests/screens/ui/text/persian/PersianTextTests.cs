/*
 * Checks how PersianText breaks, turns and cuts what it is given. RawText holds the input, Value
 * what is drawn and StoredText what is left after the line limit. Expected lines are built with
 * PersianMap, so these tests cover where the breaks fall and not the shaping itself.
 */
namespace Tavorin.Screens.Tests;

public class PersianTextTests
{
    [Theory]
    [InlineData("یک دو سه", 2000, "یک دو سه")]
    [InlineData("سلام دوست", 130, "سلام", "دوست")]
    [InlineData("یک\r\nدو", 2000, "یک", "دو")]
    [InlineData("با Shirin Banoo رفت", 240, "با Shirin", "Banoo رفت")]
    [InlineData("خطا\n\nServer, offline", 200, "خطا", "", "Server,", "offline")]
    public Task Lines_break_in_reading_order(string text, float width, params string[] lines) =>
        Launcher.Alone(_ =>
        {
            Localize.CurrentLanguage = "Persian";
            // Best fit is off so that the font cannot shrink to avoid a break.
            var label = new PersianText { Value = text, BestFit = false }.Sized(width, 0);
            // A text of several lines is shaped with one glyph per letter, a single line with
            // ligatures. The flag has to follow the line count for the strings to match.
            Assert.Equal(
                lines.Select(line => PersianMap.FixPersian(line, lines.Length > 1)),
                label.Value.Split('\n')
            );
            Assert.Equal(text, label.RawText);
            return Task.CompletedTask;
        });

    [Theory]
    [InlineData("سه نفر می‌رن. 5 نفر", "سه نفر می‌رن.")]
    [InlineData("جایزه: 100 سکه و 5 کلید", "جایزه: 100 سکه")]
    [InlineData("از سطح 3، لیگ", "از سطح 3،")]
    public Task A_figure_that_opens_a_line_stays_after_the_words_before_it(string text, string firstLine) =>
        Launcher.Alone(_ =>
        {
            Localize.CurrentLanguage = "Persian";
            var probe = new PersianText { BestFit = false };
            // Measures the wanted first line in its joined form and adds 1, so that it just fits
            // and the next word does not.
            var width = probe.MeasureWidth(PersianMap.JoinedInReadingOrder(firstLine)) + 1;
            var label = new PersianText { Value = text, BestFit = false }.Sized(width, 0);
            // The blank at the break belongs to neither line.
            var rest = text[firstLine.Length..].TrimStart();
            Assert.Equal(
                [PersianMap.FixPersian(firstLine, true), PersianMap.FixPersian(rest, true)],
                label.Value.Split('\n')
            );
            return Task.CompletedTask;
        });

    [Theory]
    [InlineData("شیرین! What a lovely name.", "{0}! What a lovely name.")]
    [InlineData("Hi علی رضا, hi\nBye", "Hi {1}, hi\nBye")]
    [InlineData("سلام دوست", "{2}")]
    public Task In_English_only_the_Persian_turns_round(string text, string drawn) =>
        Launcher.Alone(_ =>
        {
            // In English the line keeps running from left to right and only the Persian names
            // turn. The comma in "Hi {1}, hi" therefore stays to the right of the name.
            Localize.CurrentLanguage = "English";
            var label = new PersianText { Value = text, BestFit = false }.Sized(2000, 0);
            // Each name is shaped on its own and put into the expected text by its number. "علی
            // رضا" counts as one name, so its two words swap places.
            var names = new[] { "شیرین", "علی رضا", "سلام دوست" }.Select(name => PersianMap.FixPersian(name));
            Assert.Equal(string.Format(drawn, [.. names]), label.Value);
            return Task.CompletedTask;
        });

    /// <summary>
    /// Four lines pass uncut although the limit is set to 2. Six are cut to the first four plus a
    /// line of dots.
    /// </summary>
    [Theory]
    [InlineData("a\nb\nc\nd", "a\nb\nc\nd", 4)]
    [InlineData("a\nb\nc\nd\ne\nf", "a\nb\nc\nd\n...", 5)]
    public Task Any_line_limit_keeps_four_lines(string text, string stored, int linesHigh) =>
        Launcher.Alone(_ =>
        {
            var label = new PersianText { LineLimit = 2, Value = text };
            Assert.Equal((text, stored), (label.Value, label.StoredText));
            // The height follows the stored text, not the full value: six lines given measure as
            // five, the dots included.
            Assert.Equal(linesHigh * label.FontSize * label.LineSpacing, label.PreferredSize.Y);
            return Task.CompletedTask;
        });
}
