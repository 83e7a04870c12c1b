namespace Sorvan.Client;

/// <summary>Shows the push messages that arrive while the game runs.</summary>
public sealed class FCM
{
    private const int FirstDayHour = 8;
    private const int LastDayHour = 20;

    public static FCM Current => Stage.Current.GetOrCreate<FCM>();

    /// <summary>The push service's stored switch.</summary>
    public bool RegistersTokenAtStart
    {
        get => PushService.RegistersTokenAtStart;
        set => PushService.RegistersTokenAtStart = value;
    }

    /// <summary>Whether the player's settings allow a notice now. The banner is shown whatever they say.</summary>
    public static bool PushSettingCheck()
    {
        if (GameMain.InstanceOrNull is not { uSettings.Length: > 0 } hub)
            return true;

        var isDay = hub.GetDateTime(hub.GetTimestampNow_ByServer()).Hour is >= FirstDayHour and <= LastDayHour;
        return Settings.PushNotices.IsOn && (isDay || Settings.PushNoticesAtNight.IsOn);
    }

    /// <summary>Listens for the rest of this run. Asking twice still shows each message once.</summary>
    public void PermissionOk_FCM()
    {
        PushService.Current.MessageReceived -= OnMessageReceived;
        PushService.Current.MessageReceived += OnMessageReceived;
    }

    private static void OnMessageReceived(PushNotification? notification)
    {
        if (
            notification is not null
            && GameMain.InstanceOrNull?.PlayUIManager is { Exists: true, IsShown: true } windows
        )
            windows.ScheduleAndPushCon.SetPushNotice(notification.Title, notification.Body, push: true);
    }
}
