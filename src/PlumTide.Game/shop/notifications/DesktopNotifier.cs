using System.Text.Json;

namespace PlumTide.Shop;

/// <summary>Keeps the schedule in the profile, and hands each notification to the desktop if the game is still minimised when it is due.</summary>
public sealed class DesktopNotifier : Component, INotifier
{
    private readonly HashSet<string> channels = [];
    private readonly List<Notification> schedule = [];

    // Frames stop while the game is minimised, so these run on the wall clock.
    private readonly List<ITimer> timers = [];

    public static string ScheduleFile => Path.Combine(ProfileFolder.Files, "notifications.json");

    public NotificationPermission RequestPermission() => NotificationPermission.Allowed;

    public void RegisterChannel(string id) => channels.Add(id);

    public void Schedule(Notification notification)
    {
        if (!channels.Contains(notification.Channel))
            return;
        schedule.Add(notification);
        Keep();
        if (!Loop.IsPaused)
            return;
        var device = Platform.Get<IDevice>();
        var wait = notification.FireTime > Clock.Now ? notification.FireTime - Clock.Now : TimeSpan.Zero;
        timers.Add(
            Clock.Source.CreateTimer(
                _ => device.Notify(notification.Title, notification.Text),
                null,
                wait,
                Timeout.InfiniteTimeSpan
            )
        );
    }

    public void CancelAll()
    {
        StopTimers();
        schedule.Clear();
        Keep();
    }

    protected override void OnQuit() => StopTimers();

    private void StopTimers()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }

    private void Keep()
    {
        try
        {
            File.WriteAllText(ScheduleFile, schedule.Count == 0 ? "[]" : JsonSerializer.Serialize(schedule));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The reminders could not be kept: {error.Message}");
        }
    }
}
