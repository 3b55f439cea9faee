using Numen.Engine;
using Numen.Engine.Timing;
using Numen.Platform.Storage;

namespace Numen.Platform.Games;

/// <summary>The games service as a folder, which several installations may share through a file-sync tool.</summary>
public sealed class LocalGamesService(string folder) : IGamesService
{
    private readonly LocalSavedGames _savedGames = new(Path.Combine(folder, "saved-games"));
    private readonly string _achievementsFolder = Path.Combine(folder, "achievements");
    private bool _debugLogging;

    /// <summary>A folder has no screen of its own: the game answers this with a window.</summary>
    public event Action? AchievementsScreenRequested;

    public bool IsAuthenticated { get; private set; }

    public ISavedGameClient? SavedGames => IsAuthenticated ? _savedGames : null;

    public void Activate(bool debugLogging) => _debugLogging = debugLogging;

    public async Task<SignInStatus> SignInSilently()
    {
        IsAuthenticated = await Background.Run(() => Disk.IsUsable(folder));
        if (_debugLogging)
            Log.Info($"[LocalGamesService] {folder} {(IsAuthenticated ? "is in use" : "cannot be written to")}");

        return IsAuthenticated ? SignInStatus.Success : SignInStatus.InternalError;
    }

    // There is no account to choose, so all that the player can ask for is another try.
    public Task<SignInStatus> SignInManually() => SignInSilently();

    public Task<bool> UnlockAchievement(string id) => ReportProgress(id, AchievementRecord.Complete);

    public Task<bool> ReportProgress(string id, double percent) => IsAuthenticated && Disk.IsPlainName(id)
        ? Background.Run(() => Disk.Try(() => Raise(id, percent)))
        : Task.FromResult(false);

    public Task<AchievementRecord[]?> LoadAchievements() =>
        IsAuthenticated ? Background.Run(ReadAchievements) : Task.FromResult<AchievementRecord[]?>(null);

    public void ShowAchievements() => AchievementsScreenRequested?.Invoke();

    // One file to an achievement, so that two installations never overwrite each other's.
    private void Raise(string id, double percent)
    {
        string path = Path.Combine(_achievementsFolder, id + Disk.JsonExtension);
        if (percent > (Disk.ReadJson<AchievementRecord>(path)?.PercentCompleted ?? -1))
            Disk.WriteJson(path, new AchievementRecord(id, Math.Min(percent, AchievementRecord.Complete)));
    }

    private AchievementRecord[]? ReadAchievements()
    {
        AchievementRecord[]? records = null;
        Disk.Try(() => records =
            [.. Disk.JsonFiles(_achievementsFolder).Select(Disk.ReadJson<AchievementRecord>).OfType<AchievementRecord>()]);
        return records;
    }
}
