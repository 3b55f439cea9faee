using Numen.Game.Core.Saving;

namespace Numen.Game.Core.Boot;

/// <summary>
/// Merges the cloud's copy into the device's files. The profile and the run are one pair, and the pair that was played
/// last is kept whole: a run never comes back beside another game's profile, nor after its game has ended.
/// </summary>
internal static class CloudMerge
{
    private const string Prefix = "PreLoader OnSocialPlatformLoaded";
    private const long UtcMark = 1L << 62;

    /// <summary>Merges what a load of the saved game brought. A saved game that holds no bytes yet succeeds with none.</summary>
    /// <returns>Whether the device's files were replaced.</returns>
    public static bool OnLoaded(bool success, string fileName, byte[]? data)
    {
        Log.Info($"{Prefix} {fileName} {success}");
        if (!success)
            return false;

        SaveController.SessionData.CloudCopyRead = true;
        if ((data is null or [] ? null : IOSaveController.SimpleByteToContainer<CloudSavedData>(data)) is not { } cloud)
        {
            Log.Info($"{Prefix} CloudPlayerData is null or empty");
            Log.Info($"{Prefix} CloudGameData is null or empty");
            return false;
        }

        var theirs = new RecordPair(cloud.PlayerData, cloud.GameData);
        if (RecordPair.OnDevice() is { } ours && !theirs.Supersedes(ours))
        {
            Log.Info($"{Prefix} DeviceSave Data: {DateOf(ours)} >= CloudSave Data: {DateOf(theirs)}");

            // Reading set the file aside, and the profile's own reading will not find it to tell the player.
            SaveController.SessionData.SaveUnreadable |= ours.RunIsDamaged;
            return false;
        }

        IOSaveController.SaveDataContainerToJson(SaveController.fileNamePlayer, cloud.PlayerData);
        Log.Info($"{Prefix} {nameof(PlayerSavedData)} was overwritten");
        if (cloud.GameData != null)
        {
            IOSaveController.SaveDataContainerToJson(SaveController.fileNameGame, cloud.GameData);
            Log.Info($"{Prefix} {nameof(GameSavedData)} was overwritten");
        }
        else
        {
            // The game of that copy has ended, or none was begun: a run left here would be another's, or come back.
            IOSaveController.DeletePersistentFile(SaveController.fileNameGame);
            Log.Info($"{Prefix} CloudGameData is null or empty, and {nameof(GameSavedData)} was removed");
        }

        return true;
    }

    // A stamp comes from a file and may be any number; that must not stop the start-up over a log line.
    private static DateTime DateOf(RecordPair pair) => new(Math.Clamp(pair.Played & ~UtcMark, 0, DateTime.MaxValue.Ticks));
}
