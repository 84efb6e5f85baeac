using System.Text;

namespace Bingo.UI;

/// <summary>
/// Orders what stands between two Persian runs of a right-to-left line, to be drawn left to right. Latin words and
/// numbers keep their order; a blank or mark between them and the Persian reads with the Persian, and so does one
/// between two numbers, which count as right to left for what surrounds them. Only one between Latin on both
/// sides, or between Latin and a number that follows it, reads left to right. These are the usual bidirectional
/// rules for a right-to-left paragraph without embeddings.
/// </summary>
internal static class MixedRun
{
    private enum Kind
    {
        Latin,
        Rtl,
        Number,
        NumberSign,
        NumberTail,
        Separator,
        Neutral,
    }

    public static string Display(string run)
    {
        if (run.Length == 0)
            return run;
        var kinds = Resolve(run);
        var display = new StringBuilder(run.Length);
        for (var end = run.Length; end > 0; )
        {
            var forwards = ReadsForwards(kinds[end - 1]);
            var start = end - 1;
            while (start > 0 && ReadsForwards(kinds[start - 1]) == forwards)
                start--;
            if (forwards)
                display.Append(run, start, end - start);
            else
                AppendBackwards(display, run, start, end);
            end = start;
        }
        return display.ToString();
    }

    private static bool ReadsForwards(Kind kind) => kind is Kind.Latin or Kind.Number;

    private static Kind[] Resolve(string run)
    {
        var kinds = run.Select(Classify).ToArray();

        // One sign or separator between two digits belongs to the number: 1,000 and 12:30 and 3.5.
        for (var i = 1; i < kinds.Length - 1; i++)
            if (
                kinds[i] is Kind.NumberSign or Kind.Separator
                && kinds[i - 1] == Kind.Number
                && kinds[i + 1] == Kind.Number
            )
                kinds[i] = Kind.Number;

        // A percent or currency sign next to a number goes with it.
        Settle(
            kinds,
            Kind.NumberTail,
            (before, after) => before == Kind.Number || after == Kind.Number ? Kind.Number : Kind.Neutral
        );

        // A number after Latin, with no Persian between, is part of the Latin: "Level 5".
        var lastStrong = Kind.Rtl;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.NumberSign or Kind.Separator)
                kinds[i] = Kind.Neutral;
            if (kinds[i] is Kind.Latin or Kind.Rtl)
                lastStrong = kinds[i];
            else if (kinds[i] == Kind.Number && lastStrong == Kind.Latin)
                kinds[i] = Kind.Latin;
        }

        // Neutrals take the side of their neighbours when both agree, and the line's otherwise.
        Settle(
            kinds,
            Kind.Neutral,
            (before, after) => before == Kind.Latin && after == Kind.Latin ? Kind.Latin : Kind.Rtl
        );
        return kinds;
    }

    /// <summary>Gives each stretch of one kind the kind that its neighbours call for; the line's ends count as Persian.</summary>
    private static void Settle(Kind[] kinds, Kind settled, Func<Kind, Kind, Kind> between)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            if (kinds[start] != settled)
                continue;
            var end = start;
            while (end < kinds.Length && kinds[end] == settled)
                end++;
            var kind = between(
                start == 0 ? Kind.Rtl : kinds[start - 1],
                end == kinds.Length ? Kind.Rtl : kinds[end]
            );
            Array.Fill(kinds, kind, start, end - start);
            start = end - 1;
        }
    }

    private static Kind Classify(char character) =>
        character switch
        {
            >= '0' and <= '9' or >= '\u06F0' and <= '\u06F9' or >= '\u0660' and <= '\u0669' => Kind.Number,
            '+' or '-' or '\u2212' => Kind.NumberSign,
            '#' or '$' or '%' or '\u066A' or '\u00B0' or '\u20AC' or '\u00A3' => Kind.NumberTail,
            ',' or '.' or ':' or '/' or '\u060C' or '\u00A0' => Kind.Separator,
            _ when !char.IsLetter(character) => Kind.Neutral,
            >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFC' => Kind.Rtl,
            _ => Kind.Latin,
        };

    /// <summary>Reverses a stretch that reads right to left; brackets turn round, and a surrogate pair stays whole.</summary>
    private static void AppendBackwards(StringBuilder display, string run, int start, int end)
    {
        for (var i = end - 1; i >= start; i--)
        {
            if (char.IsLowSurrogate(run[i]) && i > start && char.IsHighSurrogate(run[i - 1]))
            {
                display.Append(run, i - 1, 2);
                i--;
            }
            else
                display.Append(Mirrored(run[i]));
        }
    }

    private static char Mirrored(char character) =>
        character switch
        {
            '(' => ')',
            ')' => '(',
            '[' => ']',
            ']' => '[',
            '{' => '}',
            '}' => '{',
            '<' => '>',
            '>' => '<',
            '«' => '»',
            '»' => '«',
            _ => character,
        };
}
