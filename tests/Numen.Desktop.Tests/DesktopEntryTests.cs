/*
 * Checks the desktop entry and icon that DesktopEntry writes for Linux. The test writes both into
 * a temporary folder while a headless host is up, then reads them back from disk, and the folder
 * is deleted afterwards.
 */
using Numen.Game;
using SkiaSharp;

namespace Numen.Desktop.Tests;

public sealed class DesktopEntryTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("numen-archive-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_Linux_archive_lists_the_game_among_the_applications_with_its_emblem()
    {
        using (HeadlessHost.Show())
            DesktopEntry.WriteInto(_folder.FullName);

        var entry = File.ReadAllLines(Path.Combine(_folder.FullName, DesktopEntry.FileName));
        Assert.Equal("[Desktop Entry]", entry[0]);
        // Splits at the first equals sign, so a value may contain more of them. A key that occurs
        // twice makes ToDictionary throw and fails the test.
        var keys = entry.Skip(1).Where(line => line.Contains('=')).ToDictionary(line => line[..line.IndexOf('=')],
            line => line[(line.IndexOf('=') + 1)..]);
        Assert.Equal(("Application", NumenGame.Title), (keys["Type"], keys["Name"]));
        // The program and its icon must both lie in the folder named by Path.
        Assert.Equal(Path.Combine(keys["Path"], NumenGame.Title), keys["Exec"]);
        Assert.Equal(Path.Combine(keys["Path"], DesktopEntry.IconName), keys["Icon"]);
        Assert.Contains("Game;", keys["Categories"]);

        using var icon = SKBitmap.Decode(Path.Combine(_folder.FullName, DesktopEntry.IconName));
        Assert.Equal((DesktopEntry.IconSide, DesktopEntry.IconSide), (icon.Width, icon.Height));
        // At least a quarter of the pixels must be fully opaque, so an empty or nearly empty
        // picture fails.
        Assert.InRange(icon.Pixels.Count(pixel => pixel.Alpha == byte.MaxValue), icon.Pixels.Length / 4, icon.Pixels.Length);
    }
}
