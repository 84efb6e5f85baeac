/*
 * Sets lasting properties of the player on the parameter-event service, as opposed to sending
 * events. The counters go through SetCount, which checks that the service is available and formats
 * the number. Sign-up time, market and version call Param directly; SignUpUser and LoginUser run
 * them inside ParamServiceGuard.
 */
using System.Globalization;
using static Api.AnalyticsServices;

namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    public static void SetUserPropertyReferral(int total) => SetCount("total_referral", total);

    public static void SetUserPropertyVideo(int? total, int? temp)
    {
        SetCount("total_video", total);
        SetCount("temp_video", temp);
    }

    public static void SetUserPropertyPlay(int total, int temp)
    {
        SetCount("total_played", total);
        SetCount("temp_played", temp);
    }

    public static void SetUserPropertyPurchse(long totalVal, long tempVal, long totalCount, long tempCount)
    {
        SetCount("total_purchase_value", totalVal);
        SetCount("temp_purchase_value", tempVal);
        SetCount("total_purchase_count", totalCount);
        SetCount("temp_purchase_count", tempCount);
    }

    public void SetUserPropertySignUp() =>
        Param.SetUserProperty("sign_up_time", ZuvuvEzu.Utc.Ticks.ToString(CultureInfo.InvariantCulture));

    public void SetUserPropertyMarket() => Param.SetUserProperty("market", MarketName);

    /// <summary>Reports the game's version the first time that it runs.</summary>
    public void SetAppVersion()
    {
        if (Prefs.GetString(SavedPrefKeys.AppVersion) != App.Version)
            Param.SetUserProperty("app_version", App.Version);
        // Stored only after the report, so if that throws, the old version stays saved and the
        // next login tries again.
        Prefs.SetString(SavedPrefKeys.AppVersion, App.Version);
        Prefs.Save();
    }

    private static void SetCount(string name, long? count)
    {
        // The flag is null until InitParamService has run, so earlier counts are dropped, not
        // queued. A null count goes out as empty text, not as 0.
        if (isParamServiceAvailable == true)
            Param.SetUserProperty(name, count?.ToString(CultureInfo.InvariantCulture) ?? "");
    }
}
