namespace PlumTide.Shop;

/// <summary>A reminder that is due so many seconds from now.</summary>
public sealed record LocalNotificationData(string title, string text, int delayTime, string smallIcon, string largeIcon)
{
    public LocalNotificationData(string title, string text, DateTime fireTimeUtc, string smallIcon, string largeIcon)
        : this(title, text, (int)(fireTimeUtc - Clock.UtcNow).TotalSeconds, smallIcon, largeIcon) { }
}
