/*
 * Checks Persian number words, plain and ordinal, from negative numbers up to billions.
 */
namespace Tavorin.Screens.Tests;

public class PersianOrdinalTests
{
    /// <summary>
    /// Only the last word changes for the ordinal. One is irregular on its own but regular in 21. A
    /// leading "one" is dropped before hundred and thousand but kept before million.
    /// </summary>
    [Theory]
    [InlineData(0, "صفر", "صفرم")]
    [InlineData(1, "یک", "اول")]
    [InlineData(21, "بیست و یک", "بیست و یکم")]
    [InlineData(23, "بیست و سه", "بیست و سوم")]
    [InlineData(120, "صد و بیست", "صد و بیستم")]
    [InlineData(1999, "هزار و نهصد و نود و نه", "هزار و نهصد و نود و نهم")]
    [InlineData(2000, "دو هزار", "دو هزارم")]
    [InlineData(-5, "منفی پنج", "منفی پنجم")]
    [InlineData(1_234_000, "یک میلیون و دویست و سی و چهار هزار", "یک میلیون و دویست و سی و چهار هزارم")]
    [InlineData(2_000_000_003, "دو میلیارد و سه", "دو میلیارد و سوم")]
    public void Numbers_are_written_in_words(int number, string cardinal, string ordinal)
    {
        Assert.Equal(cardinal, PersianOrdinal.GenerateNumber(number));
        Assert.Equal(ordinal, PersianOrdinal.GenerateOrdinal(number));
    }
}
