using Numen.Engine.Assets;
using Numen.Game.Core.Boot;

namespace Numen.Desktop;

/// <summary>
/// What a copy of the game does when another holds its data folder: it calls that one to the front, says so, and ends.
/// It reads the content alone, and none of the folder's files: not the saves, not the settings, not the log.
/// </summary>
internal static class SecondCopy
{
    public static void StepAside()
    {
        string? language = Doorbell.Ring(Folders.Data);
        try
        {
            var content = new FolderContent(Folders.Content);
            using var notice = BootNotice.SecondCopy(content, language, DesktopHost.PreferredLanguage());
            Console.Error.WriteLine(notice.Text);
            NoticeWindow.Show(notice);
        }
        catch (ContentException damaged)
        {
            // The other copy's window has come forward, which says most of it.
            Console.Error.WriteLine(damaged.Message);
        }
    }
}
