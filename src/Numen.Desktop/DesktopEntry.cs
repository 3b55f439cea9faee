using Numen.Game;
using SkiaSharp;

namespace Numen.Desktop;

/// <summary>
/// What a Linux desktop needs to list the game among its applications: an entry and an icon, which the archive carries
/// beside the program. A desktop reads no relative path, so the entry names the folder that the README suggests.
/// </summary>
internal static class DesktopEntry
{
    public const string FileName = "numen.desktop";
    public const string IconName = "numen.png";
    public const int IconSide = 256;

    private const string Folder = "/opt/Numen";

    /// <summary>Needs a running application, whose content has the emblem.</summary>
    public static void WriteInto(string folder)
    {
        File.WriteAllText(Path.Combine(folder, FileName), $"""
            [Desktop Entry]
            Type=Application
            Name={NumenGame.Title}
            GenericName=Strategy game
            Comment=Found a faith in one corner of the ancient world, and bring every soul to it before atheism does
            Path={Folder}
            Exec={Folder}/{NumenGame.Title}
            Icon={Folder}/{IconName}
            Terminal=false
            Categories=Game;StrategyGame;

            """);

        using var icon = GameWindow.PaintIcon(IconSide);
        using var file = File.Create(Path.Combine(folder, IconName));
        icon.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
