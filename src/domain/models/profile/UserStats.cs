namespace Api.Models;

/// <summary>Lifetime match statistics.</summary>
public class UserStats
{
    /// <summary>Accepted bingos by the number of lines; a missing key means none.</summary>
    public Dictionary<int, int> bingoedLines = [];
}
