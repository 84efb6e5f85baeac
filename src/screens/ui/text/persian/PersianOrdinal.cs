/*
 * Splits a number into a head and a remainder, from billions down to units, and spells each
 * remainder recursively until a table holds the word. Ordinals are built on the finished cardinal
 * text by changing its last word alone, so both forms share one spelling path.
 */
namespace Bingo.UI;

/// <summary>Writes whole numbers out in Persian words.</summary>
public static class PersianOrdinal
{
    private const string Joiner = " و ";
    private const string Minus = "منفی ";
    private const string OrdinalSuffix = "م";

    private const int Thousand = 1_000;
    private const int Million = 1_000_000;
    private const int Billion = 1_000_000_000;

    private static readonly string[] singles =
    [
        "صفر",
        "یک",
        "دو",
        "سه",
        "چهار",
        "پنج",
        "شش",
        "هفت",
        "هشت",
        "نه",
        "ده",
        "یازده",
        "دوازده",
        "سیزده",
        "چهارده",
        "پانزده",
        "شانزده",
        "هفده",
        "هجده",
        "نوزده",
    ];

    /// <summary>
    /// Indexed by the tens digit; Spell reads it from 2 up, because numbers below 20 come whole
    /// from singles.
    /// </summary>
    private static readonly string[] tens =
    [
        "صفر",
        "ده",
        "بیست",
        "سی",
        "چهل",
        "پنجاه",
        "شصت",
        "هفتاد",
        "هشتاد",
        "نود",
    ];

    private static readonly string[] hundreds =
    [
        "صفر",
        "صد",
        "دویست",
        "سیصد",
        "چهارصد",
        "پانصد",
        "ششصد",
        "هفتصد",
        "هشتصد",
        "نهصد",
    ];

    private static readonly string[] milleIndicators = ["هزار", "میلیون", "میلیارد"];

    /// <summary>
    /// Keys must match the spelling in singles exactly, since the last word is looked up as text.
    /// </summary>
    private static readonly Dictionary<string, string> ordinalMakers = new()
    {
        ["یک"] = "اول",
        ["سه"] = "سوم",
    };

    /// <summary>
    /// Widening to long before Math.Abs keeps int.MinValue from overflowing.
    /// </summary>
    public static string GenerateNumber(int number) =>
        (number < 0 ? Minus : "") + Spell(Math.Abs((long)number));

    public static string GenerateOrdinal(int order)
    {
        var words = GenerateNumber(order).Split(' ');
        var last = words[^1];

        // "First" has a word of its own only when it stands alone; twenty-first is regular.
        var endsInOne = words.Length > 1 && last == singles[1];
        // So 1 gives "اول" but 21 gives "بیست و یکم", while 3 and 23 both end in "سوم".
        words[^1] =
            !endsInOne && ordinalMakers.TryGetValue(last, out var irregular)
                ? irregular
                : last + OrdinalSuffix;
        return string.Join(' ', words);
    }

    /// <summary>
    /// The arms rely on their ascending order. 1,000 to 1,999 start with a bare "هزار", without
    /// "یک"; 2,500 goes through SpellGroup as "دو هزار و پانصد".
    /// </summary>
    private static string Spell(long number) =>
        number switch
        {
            < 20 => singles[number],
            < 100 => Join(tens[number / 10], number % 10),
            < Thousand => Join(hundreds[number / 100], number % 100),
            < 2 * Thousand => Join(milleIndicators[0], number % Thousand),
            < Million => SpellGroup(number, Thousand, milleIndicators[0]),
            < Billion => SpellGroup(number, Million, milleIndicators[1]),
            _ => SpellGroup(number, Billion, milleIndicators[2]),
        };

    private static string SpellGroup(long number, int unit, string unitName) =>
        Join($"{Spell(number / unit)} {unitName}", number % unit);

    /// <summary>
    /// A zero remainder ends the recursion, so 100 is just "صد" with no "صفر" after it.
    /// </summary>
    private static string Join(string head, long rest) => rest == 0 ? head : head + Joiner + Spell(rest);
}
