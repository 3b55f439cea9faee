using Numen.Platform;

namespace Numen.Testing;

/// <summary>
/// Machines of one player, each with a data folder of its own, whose games folder is one folder that they all sync.
/// Only one of them runs at a time, and each start comes later than the last.
/// </summary>
public sealed class SharedFolder : IDisposable
{
    private static readonly TimeSpan BetweenSittings = TimeSpan.FromHours(1);

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("numen-");
    private DateTimeOffset _now = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);
    private HeadlessHost? _lastHost;

    /// <summary>The games folder that the machines share.</summary>
    public string Folder => Path.Combine(_root.FullName, "synced");

    /// <summary>Whether the folder is where the machines look for it.</summary>
    public bool IsAway => File.Exists(Folder);

    private string AwayFolder => Folder + ".away";

    /// <summary>Launches the game on that machine, and waits for the main menu.</summary>
    /// <param name="away">Starts while the shared folder cannot be reached, as when its drive is not yet mounted.</param>
    public TestGame Start(string machine, int seed = 1, bool away = false, Action<HeadlessHost>? prepare = null)
    {
        if (away)
            TakeAway();
        else
            BringBack();

        return TestGame.Start(seed, host =>
        {
            _now = (_lastHost?.Now ?? _now) + BetweenSittings;
            (_lastHost, host.DataFolder, host.Now) = (host, DataFolder(machine), _now);
            host.Content.Edit(LocalServicesSettings.Path, json => json["gamesFolder"] = Folder);
            prepare?.Invoke(host);
        });
    }

    public string DataFolder(string machine) => Path.Combine(_root.FullName, machine);

    /// <summary>Leaves a plain file where the folder was, which no sign-in can write into.</summary>
    public void TakeAway()
    {
        if (IsAway)
            return;

        if (Directory.Exists(Folder))
            Directory.Move(Folder, AwayFolder);
        File.WriteAllText(Folder, "");
    }

    public void BringBack()
    {
        if (!IsAway)
            return;

        File.Delete(Folder);
        if (Directory.Exists(AwayFolder))
            Directory.Move(AwayFolder, Folder);
    }

    /// <summary>Every file in the shared folder, with its bytes, to tell whether anything has been written there.</summary>
    public Dictionary<string, byte[]> Files()
    {
        string folder = IsAway ? AwayFolder : Folder;
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes)
            : [];
    }

    public void Dispose() => _root.Delete(recursive: true);
}
