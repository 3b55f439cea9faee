namespace Numen.Game.Core.Boot.Steps;

/// <summary>The player's answer to the request to show notifications.</summary>
public enum NotificationPermission
{
    None,
    Granted,
    Denied,
}
