namespace Numen.Testing.Soak;

/// <summary>A data folder's files as they were at one moment.</summary>
internal sealed class DataFiles(string folder)
{
    private readonly Dictionary<string, byte[]> _files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);

    /// <summary>What a game that a random player has played for so long leaves behind.</summary>
    public static DataFiles OfGame(int years, Random random, Journal journal)
    {
        while (true)
        {
            using var game = TestGame.Start(random.Next());
            new RandomGame(game, random, journal).PlayYears(years);
            if (!Whereabouts.InPlay)
                continue;

            game.Host.Stop();
            return new DataFiles(game.Host.DataFolder);
        }
    }

    public void CopyTo(string target)
    {
        foreach (var (name, bytes) in _files)
        {
            string path = Path.Combine(target, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
