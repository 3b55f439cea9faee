using Numen.Game.Core.Saving;

namespace Numen.Testing;

// A disk that turns the saves away, and what the player hears of it.
public sealed partial class TestGame
{
    private static readonly string[] SaveFiles = [SaveController.fileNameGame, SaveController.fileNamePlayer];

    /// <summary>From now on every save is refused, as on a full disk: a folder stands where each save is first written.</summary>
    public TestGame RefuseSaves()
    {
        foreach (string name in SaveFiles)
            Directory.CreateDirectory(TemporaryOf(name));
        return this;
    }

    /// <summary>Makes room again, so that the next save goes through.</summary>
    public TestGame AllowSaves()
    {
        foreach (string name in SaveFiles.Where(name => Directory.Exists(TemporaryOf(name))))
            Directory.Delete(TemporaryOf(name));
        return this;
    }

    /// <summary>Plays on as <see cref="PlayYears"/> does, and counts how often a text came on screen.</summary>
    public int PlayYearsCounting(int years, string text)
    {
        int last = Year + years, times = 0;
        bool wasShown = false;
        PlayUntil(() =>
        {
            bool shown = Shows(text);
            times += shown && !wasShown ? 1 : 0;
            wasShown = shown;
            return Year >= last || IsOver;
        }, years);
        return times;
    }

    private string TemporaryOf(string name) => Path.Combine(Host.DataFolder, name + IOSaveController.postFixTemp);
}
