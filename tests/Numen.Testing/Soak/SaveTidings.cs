using Numen.Game.Core.Saving;

namespace Numen.Testing.Soak;

/// <summary>
/// What the player was told about the saves, and how many writes the disk refused, read from the log since the last look.
/// </summary>
internal sealed class SaveTidings(HeadlessHost host)
{
    private const string Told = "SaveNotices ", Refused = "SaveController SaveDataContainerToJson ";

    private int _read;

    /// <summary>What the notices so far have left the player believing.</summary>
    public bool PlayerThinksSavesFail { get; private set; }

    public SaveNews LastNews { get; private set; }

    /// <summary>A new launch tells its own news.</summary>
    public void Restarted()
    {
        Look();
        (PlayerThinksSavesFail, LastNews) = (false, SaveNews.None);
    }

    /// <returns>The writes refused since the last look.</returns>
    /// <exception cref="BrokenException">The player was told the same thing twice in a row.</exception>
    public int Look()
    {
        var entries = host.Log.Skip(_read).ToList();
        _read += entries.Count;
        foreach (var entry in entries.Where(entry => entry.Message.StartsWith(Told, StringComparison.Ordinal)))
        {
            var news = Enum.Parse<SaveNews>(entry.Message[Told.Length..]);
            bool fails = news != SaveNews.WorksAgain;
            if (fails == PlayerThinksSavesFail)
                throw new BrokenException($"The player was told {news}, and knew it already.");
            (PlayerThinksSavesFail, LastNews) = (fails, news);
        }

        return entries.Count(entry => entry.Message.StartsWith(Refused, StringComparison.Ordinal));
    }
}
