namespace Bingo.Help;

/// <summary>The support page's address, with what the team needs to know about the player and the device.</summary>
public static class SupportAddress
{
    public const string Subject = "Tavorin_support";

    /// <summary>Each value is escaped: a device model may hold blanks, brackets or an ampersand.</summary>
    public static string For(string page, string userId, string version, Market market, string deviceModel) =>
        $"{page}?subject={Subject}&user_id={Escape(userId)}&version={Escape(version)}"
        + $"&market={Escape(market.ToString())}&device_model={Escape(deviceModel)}";

    private static string Escape(string value) => Uri.EscapeDataString(value);
}
