/*
 * Opens a saved game, reads its bytes and reports once. Read gives null when the opening or the
 * reading fails, and an empty array when both went well but nothing is stored; Get keeps these two
 * apart, since the second also calls Empty.
 */
using Numen.Platform.Games;

namespace Numen.Game.Services.Social;

/// <summary>Reads a saved game. One without bytes counts as an error.</summary>
public sealed class LoadDataRequest(ISavedGameClient? savedGameClient) : SavedGameRequest<Action<string, byte[]>>
{
    /// <summary>Hears, before <see cref="BaseRequest{TSuccess}.Error"/>, that the saved game holds nothing.</summary>
    public Action? Empty { get; set; }

    public async void Get(string fileName)
    {
        Note($"Get fileName: {fileName}");
        if (savedGameClient == null)
        {
            Refuse(NoClient);
        }
        else if (string.IsNullOrEmpty(fileName))
        {
            Refuse("Get fileName is empty");
        }
        else if (await Guarded(() => Read(savedGameClient, fileName)) is { } data)
        {
            // Report takes one callback and then clears, so Empty and Error are joined into one
            // delegate, which calls them in that order and is null when both are unset.
            if (data.Length > 0)
                Report(() => Success?.Invoke(fileName, data));
            else
                Report(() => (Empty + Error)?.Invoke());
        }
        else
        {
            Report(Error);
        }
    }

    private async Task<byte[]?> Read(ISavedGameClient client, string fileName)
    {
        if (await Open(client, fileName, DataSource.ReadNetworkOnly) is not { } game)
            return null;

        var (status, data) = await client.Read(game);
        Note($"OnDataReaded status: {status}");
        return status == SavedGameRequestStatus.Success ? data : null;
    }
}
