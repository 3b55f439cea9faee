namespace Numen.Platform.Games;

/// <summary>The player's saved games, kept by the games service.</summary>
public interface ISavedGameClient
{
    /// <summary>Opens a saved game. Of versions that conflict, the one with the longest played time is kept.</summary>
    Task<(SavedGameRequestStatus Status, SavedGame? Game)> Open(string name, DataSource source);

    Task<(SavedGameRequestStatus Status, byte[]? Data)> Read(SavedGame game);

    Task<SavedGameRequestStatus> Commit(SavedGame game, TimeSpan playedTime, string description, byte[] data);

    Task<SavedGameRequestStatus> Delete(SavedGame game);
}
