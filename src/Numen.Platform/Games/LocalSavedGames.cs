using Numen.Engine.Timing;
using Numen.Platform.Storage;
using static Numen.Platform.Games.SavedGameRequestStatus;

namespace Numen.Platform.Games;

/// <summary>
/// Saved games in a folder. A commit adds a new file and removes only those that it saw when it opened the game, so two
/// installations that commit unaware of each other leave two versions, and the next opening settles the conflict.
/// </summary>
internal sealed class LocalSavedGames(string folder) : ISavedGameClient
{
    public async Task<(SavedGameRequestStatus Status, SavedGame? Game)> Open(string name, DataSource source)
    {
        if (!Disk.IsPlainName(name))
            return (BadInputError, null);

        OpenGame? game = null;
        var status = await OnDisk(() =>
        {
            string[] files = Disk.JsonFiles(Path.Combine(folder, name));
            var longestPlayed = files.Select(Disk.ReadJson<Version>).OfType<Version>().MaxBy(version => version.PlayedTime);
            game = new OpenGame(name, files, longestPlayed?.Data ?? []);
        });
        return (status, game);
    }

    public Task<(SavedGameRequestStatus Status, byte[]? Data)> Read(SavedGame game) =>
        Task.FromResult(game is OpenGame open ? (Success, open.Data) : (BadInputError, (byte[]?)null));

    public Task<SavedGameRequestStatus> Commit(SavedGame game, TimeSpan playedTime, string description, byte[] data) =>
        Supersede(game, new Version(playedTime, description, data));

    public Task<SavedGameRequestStatus> Delete(SavedGame game) => Supersede(game, successor: null);

    private Task<SavedGameRequestStatus> Supersede(SavedGame game, Version? successor)
    {
        if (game is not OpenGame open)
            return Task.FromResult(BadInputError);

        return OnDisk(() =>
        {
            if (successor != null)
                Disk.WriteJson(Path.Combine(folder, open.Name, $"{Guid.NewGuid():N}{Disk.JsonExtension}"), successor);

            Array.ForEach(open.Files, File.Delete);
        });
    }

    private static Task<SavedGameRequestStatus> OnDisk(Action work) =>
        Background.Run(() => Disk.Try(work) ? Success : InternalError);

    private sealed record Version(TimeSpan PlayedTime, string Description, byte[] Data);

    private sealed record OpenGame(string Name, string[] Files, byte[] Data) : SavedGame(Name);
}
