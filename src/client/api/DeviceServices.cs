namespace Api;

/// <summary>The store and notification services of the device. A host that has real ones replaces these.</summary>
public static class DeviceServices
{
    public static IStoreBilling Billing
    {
        get => field ??= new LocalStoreBilling();
        set;
    }

    public static IStorePages StorePages
    {
        get => field ??= new BrowserStorePages();
        set;
    }

    public static IPushMessaging Push
    {
        get => field ??= new LocalPushMessaging();
        set;
    }

    public static INotificationCenter Notifications
    {
        get => field ??= LocalNotificationCenter.Start();
        set;
    }
}
