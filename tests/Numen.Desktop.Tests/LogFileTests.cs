/*
 * Checks that LogFile limits what it keeps on disk and that an unusable folder does not stop its
 * caller. Both tests work in a temporary folder that is deleted afterwards.
 */
using Numen.Engine;
using Numen.Platform.Storage;

namespace Numen.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("numen-log-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_latest_lines()
    {
        var log = new LogFile(_folder.FullName);
        // Each line takes a little over a fortieth of the limit, so 200 lines come to about five
        // times MaxBytes and force old text out.
        string padding = new('.', BoundedLog.MaxBytes / 40);
        for (int i = 0; i < 200; i++)
            log.Write(new(LogLevel.Info, $"{padding} {i}"));

        // The bound covers the whole folder, not just the current file.
        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), 1, 2.2 * BoundedLog.MaxBytes);
        Assert.EndsWith(" 199\n", File.ReadAllText(Path.Combine(_folder.FullName, "numen.log")));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_costs_only_the_log()
    {
        // A file stands where a parent folder is needed, so the directory cannot be created.
        string file = Path.Combine(_folder.FullName, "in-the-way");
        File.WriteAllText(file, "");

        Assert.Null(Record.Exception(() => new LogFile(Path.Combine(file, "Numen")).Write(new(LogLevel.Info, "Lost."))));
    }
}
