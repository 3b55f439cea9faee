/*
 * Opens the named saved game from cache or network and then deletes it, both inside one Guarded
 * call. A missing client, an empty name, an exception or a bad status at either step ends in
 * Error.
 */
using Numen.Platform.Games;

namespace Numen.Game.Services.Social;

/// <summary>Deletes a saved game.</summary>
public sealed class DeleteDataRequest(ISavedGameClient? savedGameClient) : SavedGameRequest<Action>
{
    public async void Send(string fileName)
    {
        Note($"Send fileName: {fileName}");
        if (savedGameClient == null)
            Refuse(NoClient);
        else if (string.IsNullOrEmpty(fileName))
            Refuse("Send fileName is empty");
        else
            Report(await Guarded(() => Delete(savedGameClient, fileName)) ? Success : Error);
    }

    /// <summary>
    /// When nothing opens, the pattern fails and no delete is sent.
    /// </summary>
    private async Task<bool> Delete(ISavedGameClient client, string fileName) =>
        await Open(client, fileName, DataSource.ReadCacheOrNetwork) is { } game
        && await client.Delete(game) == SavedGameRequestStatus.Success;
}
