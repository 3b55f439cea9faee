/*
 * Loading replaces the record in memory with what IOSaveController reads, and saving stamps the
 * record with the present before handing it over for writing. The profile is never null, because a
 * failed load puts a new one in its place. The run is null after a failed load or ClearGameData,
 * so SaveData may be called only while a run is set.
 */
namespace Numen.Game.Core.Saving;

/// <summary>Holds the profile and the run in memory, and knows which file each goes to.</summary>
public static class SaveController
{
    public const string fileNamePlayer = "player.data";
    public const string fileNameGame = "game.data";

    /// <summary>
    /// Static state outlives a shutdown, so it is reset here; GameData returns to an empty run, not
    /// to null.
    /// </summary>
    static SaveController() => App.OnEveryShutdown(() => (PlayerData, GameData, SessionData) = (new(), new(), new()));

    public static PlayerSavedData PlayerData { get; private set; } = new();

    /// <summary>Null when there is no run.</summary>
    public static GameSavedData? GameData { get; set; } = new();

    public static SessionData SessionData { get; private set; } = new();

    /// <returns>False when nothing could be read, and the profile is a new one.</returns>
    public static bool LoadPlayer()
    {
        var loaded = IOSaveController.LoadDataContainerFromJson<PlayerSavedData>(fileNamePlayer, out bool unreadable);
        PlayerData = loaded ?? new PlayerSavedData { Version = { CurrentVersion = App.Version } };
        // Or-ing keeps an earlier failure: if the profile was unreadable and the run then loads
        // well, the flag stays true.
        SessionData.SaveUnreadable |= unreadable;
        return loaded != null;
    }

    public static void SavePlayer()
    {
        PlayerData.Time.Stamp();
        IOSaveController.SaveDataContainerToJson(fileNamePlayer, PlayerData);
    }

    public static bool LoadData()
    {
        GameData = IOSaveController.LoadDataContainerFromJson<GameSavedData>(fileNameGame, out bool unreadable);
        SessionData.SaveUnreadable |= unreadable;
        return GameData != null;
    }

    /// <inheritdoc cref="IOSaveController.SaveDataContainerToJson"/>
    public static Task<bool> SaveData()
    {
        GameData!.Time.Stamp();
        return IOSaveController.SaveDataContainerToJson(fileNameGame, GameData);
    }

    public static bool FileExistData()
    {
        // Files are written in the background, so a save still under way could otherwise be missed
        // by the check.
        Background.WaitUntilIdle();
        return File.Exists(IOSaveController.GetPath(fileNameGame));
    }

    public static void ClearGameData()
    {
        GameData = null;
        IOSaveController.DeletePersistentFile(fileNameGame);
    }
}
