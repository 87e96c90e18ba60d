namespace PlumTide.Shop;

/// <summary>The system's local notifications.</summary>
public interface INotifier
{
    /// <summary>Asks the player if need be; <see cref="NotificationPermission.Pending"/> until there is an answer.</summary>
    NotificationPermission RequestPermission();

    void RegisterChannel(string id);

    /// <summary>A notification on a channel that is not registered is dropped.</summary>
    void Schedule(Notification notification);

    void CancelAll();
}

public enum NotificationPermission
{
    Pending,
    Allowed,
    Denied,
}

/// <summary>One scheduled notification; its time is local.</summary>
public sealed record Notification(
    string Channel,
    string Title,
    string Text,
    DateTime FireTime,
    int Badge,
    string SmallIcon,
    string LargeIcon
);
