namespace Bingo.Shared;

/// <summary>
/// The counters of the menu's top bar, for the features whose screens count into them. Start-up wires these to
/// the menu scene; they are for use while it is open.
/// </summary>
public static class MenuHooks
{
    /// <summary>The wallet, or null once the menu has gone: a purchase can end after its scene.</summary>
    public static Func<IWallet?> Wallet { get; set; } = () => throw Unwired();

    public static Func<ITrophyBar> TrophyBar { get; set; } = () => throw Unwired();

    public static Func<IProfileHeader> ProfileHeader { get; set; } = () => throw Unwired();

    private static InvalidOperationException Unwired() => new("Start-up has not wired the menu's hooks.");
}
