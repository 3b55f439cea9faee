using System.Diagnostics.CodeAnalysis;
using Numen.Game.Core;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;

namespace Numen.Game.Services.Notifications;

/// <summary>
/// The game's way to local reminders. No build attaches a provider, so it never counts as initialised,
/// schedules nothing and never reports a start from a notification.
/// </summary>
public sealed class NotificationController : ApplicationSingleton<NotificationController>
{
    public static bool HasPermission
    {
        get => true;
        set { }
    }

    public bool LogEnabled { get; init; }

    /// <summary>The bonus for opening the game from a reminder.</summary>
    public int KeysForOpenNotification { get; init; } = 10;

    /// <summary>The seconds over which the menu counts that bonus up.</summary>
    public float AnimationDuration { get; init; } = 1;

    public INotificationProvider? Provider { get; init; }

    /// <summary>The archetype whose card receives the bonus, when one is due.</summary>
    public ArchetypeSavedData? NextClosedArchetypeData { get; set; }

    public bool Initializing => false;

    [MemberNotNullWhen(true, nameof(Provider))]
    public bool Initialized => !Initializing && Provider?.Initialized == true;

    /// <summary>Where a provider would be made and the permission asked for.</summary>
    public void Create()
    {
    }

    /// <summary>Withdraws the reminders that the player's return has made pointless.</summary>
    public void UpdateNotifications()
    {
        if (App.HasFocus && Initialized)
            RemoveNotifications();
    }

    public bool CheckOpenFromNotification() => Initialized && GetLastNotificationData() != null;

    public void ApplyPoints()
    {
        if (NextClosedArchetypeData == null)
            return;

        NextClosedArchetypeData = null;
        Player.Instance.AddPointsToArchetypes(KeysForOpenNotification);
        Player.Instance.SaveProfile();
    }

    public void CreateNotification(int id, string title, string text, DateTime fireTime, string data) =>
        ProviderFor(nameof(CreateNotification))?.CreateNotification(id, title, text, fireTime, data);

    public void RemoveNotifications() => ProviderFor(nameof(RemoveNotifications))?.RemoveNotifications();

    public string? GetLastNotificationData() => ProviderFor("GetLastNotificationId")?.GetLastNotificationData();

    public void TestNotification() => Test(nameof(TestNotification));

    public void TestRewardNotification() => Test(nameof(TestRewardNotification));

    protected override void Init()
    {
    }

    private void Test(string kind) =>
        ProviderFor(nameof(TestNotification))?.CreateNotification(id: 0, NumenGame.Title, kind, Time.Calendar.DateTime, kind);

    private INotificationProvider? ProviderFor(string operation)
    {
        if (Initialized)
            return Provider;

        if (LogEnabled)
            Log.Info($"NotificationController {operation} not initialized");

        return null;
    }
}
