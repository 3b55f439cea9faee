namespace Numen.Game.Core.Utilities;

/// <summary>What kind of device the game runs on. It is always a desktop computer.</summary>
public static class GoogleDeviceUtilities
{
    /// <summary>Whether this is a PC edition, whose player may set the scale of the interface.</summary>
    public static bool IsGooglePlayGames => true;

    public static bool IsChromeOS => false;

    public static bool HasKeyboard => true;

    /// <summary>A desktop has none of the phone's services; local ones stand in for them.</summary>
    public static bool IsPlayServicesAvailable => false;
}
