namespace Tomble.Game;

/// <summary>A reminder. Its time is local.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, TimeSpan? RepeatInterval = null);

/// <summary>The group that the game's reminders are sent in.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>Shows reminders when they fall due.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    void CancelAll();

    void Send(Notification notification);
}
