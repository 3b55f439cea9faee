using Numen.Game;
using SDL;
using static SDL.SDL3;

namespace Numen.Desktop;

/// <summary>The machine lacks something the game cannot do without. This is found before any language is loaded.</summary>
internal sealed class SurroundingsException(string advice, string? detail) : Exception(advice)
{
    /// <summary>What the system said, for the log.</summary>
    public string? Detail => detail;

    public static SurroundingsException NoDisplay() => new(
        "Numen found no display: start it from a graphical desktop.", SDL_GetError());

    public static SurroundingsException NoOpenGl() => new(
        "Numen needs OpenGL: install or update your graphics driver (on Debian and Ubuntu, libgl1 and libgl1-mesa-dri).",
        SDL_GetError());

    public static SurroundingsException NoFont(string detail) => new(
        "Numen found no font: install one (on Debian and Ubuntu, libfontconfig1, fonts-vollkorn and fonts-noto-core).", detail);

    public static SurroundingsException NoContent() => new(
        "Numen cannot find its folder \"content\": put it back beside the program, or install the game again.", Folders.Content);

    public unsafe void Show()
    {
        Console.Error.WriteLine(Message);

        // Elsewhere a program is started by its icon, and nobody reads what it prints.
        if (!OperatingSystem.IsLinux())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, NumenGame.Title, Message, null);
    }
}
