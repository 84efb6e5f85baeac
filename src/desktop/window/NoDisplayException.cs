namespace Tavorin.Desktop;

/// <summary>No window can be opened on this system.</summary>
public sealed class NoDisplayException(string? reason)
    : Exception($"Tavorin Bingo needs a desktop to open its window on, and found none ({reason}).");
