namespace Api;

/// <summary>Gives <see cref="RemoteSettingsData"/> the copy that this game has been sent.</summary>
public static class CurrentRemoteSettings
{
    private static RemoteSettingsData? kept;

    extension(RemoteSettingsData)
    {
        /// <summary>Read once and kept, so that gates and offers hold still during a run. Null before the first session.</summary>
        public static RemoteSettingsData Instance =>
            (kept ??= RemoteSettingsData.GetRemoteSetting(RemoteSettingsData.Key))!;

        public static RemoteSettingsData? GetRemoteSetting(string key) =>
            ZuvuvEzu.Instance.RemoteSettings?.Get<RemoteSettingsData?>(key, null);
    }
}
