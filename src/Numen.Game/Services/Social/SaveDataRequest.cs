/*
 * Opens a saved game by name and commits the bytes to it, then reports Success if the commit's
 * status is good and Error otherwise. Nothing is opened until the client, the name and the data
 * have been checked.
 */
using Numen.Platform.Games;

namespace Numen.Game.Services.Social;

/// <summary>Writes a saved game.</summary>
public sealed class SaveDataRequest(ISavedGameClient? savedGameClient) : SavedGameRequest<Action>
{
    public async void Send(string fileName, byte[]? data)
    {
        Note($"Send fileName: {fileName} data: {data?.Length ?? 0}");
        // Empty data is refused here because LoadDataRequest counts a game without bytes as an
        // error.
        if (savedGameClient == null)
            Refuse(NoClient);
        else if (string.IsNullOrEmpty(fileName) || data is null or [])
            Refuse("Send fileName or data is empty");
        else
            Report(await Guarded(() => Commit(savedGameClient, fileName, data)) ? Success : Error);
    }

    private async Task<bool> Commit(ISavedGameClient client, string fileName, byte[] data)
    {
        // A failed open ends the commit with false, which Send reports as Error.
        if (await Open(client, fileName, DataSource.ReadNetworkOnly) is not { } game)
            return false;

        // Conflicts go to the longest played time. Counting it from the year 1 makes that the latest commit.
        var now = Time.Calendar.DateTime;
        var status = await client.Commit(game, now - DateTime.MinValue, $"Saved game at {now:G}", data);
        Note($"OnCommitUpdated status: {status}");
        return status == SavedGameRequestStatus.Success;
    }
}
