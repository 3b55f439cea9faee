/*
 * Checks that a data folder can be held by one lock at a time, and that a folder which cannot be
 * created yields a lock that is not held.
 */
using Numen.Platform.Storage;

namespace Numen.Platform.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("numen-lock-");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void A_folder_is_held_by_one_lock_at_a_time_and_free_again_when_it_is_let_go()
    {
        string folder = Path.Combine(_home.FullName, "Numen");
        using (var held = DataFolderLock.Take(folder))
        {
            Assert.True(held?.IsHeld);
            var lockFile = new FileInfo(Path.Combine(folder, DataFolderLock.FileName));
            var written = lockFile.LastWriteTimeUtc;

            Assert.Null(DataFolderLock.Take(folder));
            // FileInfo caches its times, so without a refresh the comparison would hold even if
            // the refused attempt had written to the file.
            lockFile.Refresh();
            Assert.Equal(written, lockFile.LastWriteTimeUtc);
        }

        using var again = DataFolderLock.Take(folder);
        Assert.True(again?.IsHeld);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_no_reason_to_refuse()
    {
        string inTheWay = Path.Combine(_home.FullName, "in-the-way");
        // A file stands where a parent folder is needed, so creation must fail. Null is kept for a
        // folder that another lock holds.
        File.WriteAllText(inTheWay, "");

        using var unheld = DataFolderLock.Take(Path.Combine(inTheWay, "Numen"));
        Assert.False(Assert.IsType<DataFolderLock>(unheld).IsHeld);
    }
}
