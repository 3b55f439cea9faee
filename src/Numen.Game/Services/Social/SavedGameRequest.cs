using Numen.Platform.Games;

namespace Numen.Game.Services.Social;

/// <summary>A request that begins by opening a saved game.</summary>
public abstract class SavedGameRequest<TSuccess> : BaseRequest<TSuccess> where TSuccess : Delegate
{
    protected const string NoClient = "_savedGameClient is empty";

    /// <summary>Null when it could not be opened.</summary>
    protected async Task<SavedGame?> Open(ISavedGameClient client, string fileName, DataSource source)
    {
        var (status, game) = await client.Open(fileName, source);
        Note($"OnFileOpened status: {status}");
        return status == SavedGameRequestStatus.Success && game is { IsOpen: true } ? game : null;
    }
}
