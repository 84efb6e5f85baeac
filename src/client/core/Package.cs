namespace Bingo.Core;

/// <summary>The name by which stores, receipts and the log file know the game.</summary>
public static class Package
{
    public const string Identifier = "com.tavorin.bingo";
}
