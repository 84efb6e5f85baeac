using System.Globalization;

namespace Bingo.Inbox;

/// <summary>The time of a row, written one way in every language and on any machine.</summary>
public static class RowTime
{
    public static string Of(DateTime time) => time.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture);
}
