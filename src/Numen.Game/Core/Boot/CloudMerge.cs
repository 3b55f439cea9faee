using Numen.Game.Core.Saving;

namespace Numen.Game.Core.Boot;

/// <summary>Lets the cloud's copy of a record replace the device's when it is strictly newer, or the device has none.</summary>
internal static class CloudMerge
{
    private const string Prefix = "PreLoader OnSocialPlatformLoaded";
    private const long UtcMark = 1L << 62;

    public static void OnLoaded(bool success, string fileName, byte[]? data)
    {
        Log.Info($"{Prefix} {fileName} {success}");
        if (!success)
            return;

        var cloud = IOSaveController.SimpleByteToContainer<CloudSavedData>(data ?? []);
        Merge(cloud?.PlayerData, SaveController.fileNamePlayer, profile => profile.Time, "CloudPlayerData");
        Merge(cloud?.GameData, SaveController.fileNameGame, run => run.Time, "CloudGameData");
    }

    private static void Merge<T>(T? cloud, string fileName, Func<T, TimeSavedData> stampOf, string cloudName) where T : class
    {
        if (cloud == null)
        {
            Log.Info($"{Prefix} {cloudName} is null or empty");
        }
        else if (IOSaveController.LoadDataContainerFromJson<T>(fileName) is { } device
            && stampOf(device).Time >= stampOf(cloud).Time)
        {
            Log.Info($"{Prefix} DeviceSave Data: {DateOf(stampOf(device))} >= CloudSave Data: {DateOf(stampOf(cloud))}");
        }
        else
        {
            IOSaveController.SaveDataContainerToJson(fileName, cloud);
            Log.Info($"{Prefix} {typeof(T).Name} was overwritten");
        }
    }

    // A stamp comes from a file and may be any number; that must not stop the start-up over a log line.
    private static DateTime DateOf(TimeSavedData stamp) => new(Math.Clamp(stamp.Time & ~UtcMark, 0, DateTime.MaxValue.Ticks));
}
