using Numen.Platform.Storage;

namespace Numen.Game.Core.Saving;

/// <summary>
/// Whether the saves reach the disk, and what the player has not yet been told of it. Main thread only: the writes report
/// here once their result is back from the background.
/// </summary>
public static class SaveHealth
{
    // Stands for every file when the folder itself refused them.
    private const string Folder = "";

    private static readonly HashSet<string> Refused = [];

    static SaveHealth() => App.OnEveryShutdown(() =>
    {
        Refused.Clear();
        News = SaveNews.None;
    });

    /// <summary>The last write of some file did not reach the disk.</summary>
    public static bool IsFailing => Refused.Count > 0;

    public static SaveNews News { get; private set; }

    /// <summary>Looks once, at the start, whether the data folder takes files, so that the player hears of it before playing.</summary>
    public static void CheckFolder()
    {
        if (FolderCheck.IsWritable(App.Host.DataFolder))
            return;

        Log.Warning($"SaveHealth The data folder cannot be written: {App.Host.DataFolder}");
        Change(() => Refused.Add(Folder), SaveNews.FolderReadOnly);
    }

    public static void Report(string fileName, bool written) => Change(() =>
    {
        if (!written)
        {
            Refused.Add(fileName);
            return;
        }

        Refused.Remove(fileName);
        Refused.Remove(Folder);
    });

    /// <summary>Hands over what is to be told, as whoever tells it does.</summary>
    public static SaveNews TakeNews()
    {
        var news = News;
        News = SaveNews.None;
        return news;
    }

    // Only a change between failing and working is news, and a change back before the player has heard of it cancels it.
    private static void Change(Action change, SaveNews whenFailing = SaveNews.Refused)
    {
        bool wasFailing = IsFailing;
        change();
        if (IsFailing != wasFailing)
            News = News != SaveNews.None ? SaveNews.None : IsFailing ? whenFailing : SaveNews.WorksAgain;
    }
}
