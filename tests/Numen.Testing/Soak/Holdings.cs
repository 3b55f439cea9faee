using Numen.Game.Core.Saving;

namespace Numen.Testing.Soak;

/// <summary>What a machine holds of the player's game: the faith of its profile, and the run in progress, if any.</summary>
/// <param name="Run">The run's record as JSON, or null.</param>
internal sealed record Holdings(string? Faith, string? Archetype, string? Run)
{
    public static Holdings None { get; } = new(null, null, null);

    /// <summary>What the running game has read, and offers to continue.</summary>
    public static Holdings InMemory() => Of(SaveController.PlayerData, SaveController.GameData);

    /// <summary>What a machine's data folder holds while the game is not running there.</summary>
    public static Holdings OnDisk(string dataFolder)
    {
        var profile = Read<PlayerSavedData>(Path.Combine(dataFolder, SaveController.fileNamePlayer));
        var run = Read<GameSavedData>(Path.Combine(dataFolder, SaveController.fileNameGame));
        return profile == null ? None : Of(profile, run);
    }

    /// <summary>A run is named by its faith: each game of the trial has a faith of its own.</summary>
    public override string ToString() =>
        Run == null ? $"no run ({Faith ?? "no faith"})" : $"{Faith}, a game of {Archetype}";

    private static Holdings Of(PlayerSavedData profile, GameSavedData? run) => new(
        profile.Religion.ReligionName,
        profile.Religion.CurrentArchetype,
        run == null ? null : System.Text.Encoding.UTF8.GetString(IOSaveController.SimpleContainerToByte(run)));

    private static T? Read<T>(string path) where T : class =>
        IOSaveController.LoadDataContainerFromJsonFromPath<T>(path)
        ?? IOSaveController.LoadDataContainerFromJsonFromPath<T>(path + IOSaveController.postFixBackup);
}
