namespace Api;

/// <summary>What this layer needs from the screens above it. Start-up wires these in one place.</summary>
public static class ApiHooks
{
    /// <summary>Shows the text of a push message.</summary>
    public static Action<string>? ShowToast { get; set; }

    /// <summary>A push message made the profile reload; an open referral page should refresh.</summary>
    public static Action? ProfileReloadedByPush { get; set; }

    /// <summary>Hands a new push token to the attribution service.</summary>
    public static Action<string>? PushTokenChanged { get; set; }

    /// <summary>The game was opened from a reminder; carries its channel and the index of its text.</summary>
    public static Action<string, int>? OpenedFromNotification { get; set; }
}
