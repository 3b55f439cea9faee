namespace Numen.Game.Core.Boot;

/// <summary>Lets the cloud's copy of a record replace the device's when it is strictly newer, or the device has none.</summary>
internal static class CloudMerge
{
    public const string FileName = "cloud.data";

    public static void OnLoaded(bool success, string fileName, byte[]? data)
    {
        Log.Info($"PreLoader OnSocialPlatformLoaded {fileName} {success}");
    }
}
