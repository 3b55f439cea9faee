namespace Numen.Game.Services.Notifications;

/// <summary>A system's local notifications.</summary>
public interface INotificationProvider
{
    bool Initialized { get; }

    Task Initialize();

    void CreateNotification(int id, string title, string text, DateTime fireTime, string data);

    void RemoveNotifications();

    /// <summary>The data of the notification that the game was opened from, if any.</summary>
    string? GetLastNotificationData();
}
