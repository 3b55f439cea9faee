using Numen.Engine.Assets;
using Numen.Game;
using Numen.Game.Core.Boot;
using SDL;
using static SDL.SDL3;

namespace Numen.Desktop;

/// <summary>The machine lacks something the game cannot do without. This is found before any language is loaded.</summary>
/// <param name="noticeKey">The game's text that says the same, where the game's content and fonts can be relied on.</param>
/// <param name="hasDisplay">False where no window can be shown.</param>
internal sealed class SurroundingsException(string advice, string? detail, string? noticeKey = null, bool hasDisplay = true)
    : Exception(advice)
{
    /// <summary>The text of the notice that there is no working OpenGL.</summary>
    public const string NoOpenGlKey = "NoOpenGlText";

    /// <summary>What the system said, for the log.</summary>
    public string? Detail => detail;

    public static SurroundingsException NoDisplay() => new(
        "Numen found no display: start it from a graphical desktop.", SDL_GetError(), hasDisplay: false);

    public static SurroundingsException NoOpenGl(string? detail = null) => new(
        "Numen needs OpenGL: install or update your graphics driver (on Debian and Ubuntu, libgl1 and libgl1-mesa-dri).",
        detail ?? SDL_GetError(), NoOpenGlKey);

    public static SurroundingsException NoFont(string detail) => new(
        "Numen found no font: install one (on Debian and Ubuntu, libfontconfig1, fonts-vollkorn and fonts-noto-core).", detail);

    public static SurroundingsException NoContent() => new(
        "Numen cannot find its folder \"content\": put it back beside the program, or install the game again.", Folders.Content);

    /// <summary>
    /// Says it on the terminal and, where there is a display, in a window: a player who starts the game from a launcher
    /// or a file manager sees no terminal.
    /// </summary>
    public unsafe void Show()
    {
        Console.Error.WriteLine(Message);
        if (!hasDisplay || (noticeKey != null && ShowNotice(noticeKey)))
            return;

        // Without the game's texts, or a font to paint them with, the system's own box says it in English.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, NumenGame.Title, Message, null);
    }

    /// <summary>The game's own notice, in the system's language.</summary>
    private static bool ShowNotice(string key)
    {
        try
        {
            using var notice = BootNotice.StartFailure(new FolderContent(Folders.Content), DesktopHost.PreferredLanguage(), key);
            return NoticeWindow.Show(notice);
        }
        catch (ContentException)
        {
            return false;
        }
    }
}
