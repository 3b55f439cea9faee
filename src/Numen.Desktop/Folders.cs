using Numen.Game;
using static System.Environment;

namespace Numen.Desktop;

/// <summary>Where the game's files are on this machine.</summary>
internal static class Folders
{
    public static string Content { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Under XDG_DATA_HOME on Linux, Application Support on macOS and AppData\Local on Windows.</summary>
    public static string Data { get; } =
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), NumenGame.Title);
}
