/*
 * Stands between the game and the platform's INotifier. Initialize has to come first: it runs the
 * permission wait, and only a granted permission registers the channel that SetNotification sends
 * on. A refusal is stored in the preferences and ends later waits before they ask.
 */
namespace PlumTide.Shop;

/// <summary>The game's side of the system's notifications: permission, channel, sending and cancelling.</summary>
public static class LocalNotification
{
    public const string ChannelId = "Notice";
    public const string NotificationPermissionDeniedKey = "Nq7xPd3KvR8mTz2B";

    private static bool isInitialized;

    /// <summary>Once refused, the player is never asked again.</summary>
    public static bool NotificationDenied
    {
        get => Preferences.GetInt(NotificationPermissionDeniedKey) == 1;
        set
        {
            Preferences.SetInt(NotificationPermissionDeniedKey, value ? 1 : 0);
            Preferences.Save();
        }
    }

    private static INotifier Notifier => Platform.Get<INotifier>();

    /// <param name="host">Runs the wait for the player's answer.</param>
    public static void Initialize(Component host)
    {
        if (isInitialized)
            return;
        // Set before the wait starts, so a second call while the player is still deciding does not
        // begin another one.
        isInitialized = true;
        host.Run(RequestNotificationPermissionAsync(() => Notifier.RegisterChannel(ChannelId)));
    }

    public static IEnumerable<Wait> RequestNotificationPermissionAsync(Action allowed)
    {
        if (NotificationDenied)
            yield break;
        NotificationPermission answer;
        // Asks again on the next frame while the answer is pending, so the game keeps running. An
        // answer that is there at once ends the loop without a wait.
        while ((answer = Notifier.RequestPermission()) == NotificationPermission.Pending)
            yield return Wait.NextFrame;
        Log.Info(answer == NotificationPermission.Allowed ? "PermissionGranted" : "PermissionDenied");
        if (answer == NotificationPermission.Allowed)
            allowed();
        else
            NotificationDenied = true;
    }

    public static void SetNotification(
        string title,
        string text,
        int delaySeconds,
        int badge,
        string smallIcon,
        string largeIcon
    )
    {
        // The delay becomes a clock time here, counted from the moment of this call.
        var fireTime = Clock.Now.AddSeconds(delaySeconds);
        Notifier.Schedule(new(ChannelId, title, text, fireTime, badge, smallIcon, largeIcon));
        Log.Info($"Notification: {title}, {text}, {fireTime:s}");
    }

    public static void RemoveAll() => Notifier.CancelAll();
}
