using Numen.Engine.Scenes;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Localization;
using Numen.Game.Core.Saving;
using Numen.Game.Scenes;
using Numen.Testing.RealWindow;
using SkiaSharp;

namespace Numen.Desktop.Tests;

/// <summary>The real program on a machine that lacks something: it says so plainly, or makes do and says nothing.</summary>
public sealed class ShortfallTests
{
    private const string Advice = "graphics driver";

    private static readonly SKSizeI Size = new(1024, 640);

    [RealWindowFact]
    public void Without_a_display_it_says_so() => AssertRefusal("graphical desktop", hasDisplay: false);

    [RealWindowFact]
    public void Without_OpenGL_a_GL_driver_or_a_font_it_says_what_to_install_in_a_window_and_in_the_log()
    {
        AssertRefusal(Advice, variable: ("SDL_OPENGL_LIBRARY", "/nowhere/libGL.so"));

        // Mesa finds no driver and falls back on the server's own rendering, which the server then refuses.
        var noDrivers = Directory.CreateTempSubdirectory("numen-drivers-");
        AssertRefusal(Advice, variable: ("LIBGL_DRIVERS_PATH", noDrivers.FullName));
        noDrivers.Delete();

        // With no font to paint its own notice, it has the system's box say it; and a signal ends it as it would the game.
        string noFonts = Path.GetTempFileName();
        File.WriteAllText(noFonts, "<fontconfig><cachedir>/dev/null</cachedir></fontconfig>");
        AssertRefusal("fonts-vollkorn", variable: ("FONTCONFIG_FILE", noFonts), ending: game => game.Terminate());
        File.Delete(noFonts);
    }

    [RealWindowFact]
    public void With_one_Latin_font_alone_a_script_it_lacks_draws_as_boxes_and_no_fault_repeats()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display);
        using (var host = new HeadlessHost { DataFolder = game.DataFolder }.StartScene(() => []))
        {
            SaveController.PlayerData.Settings.CurrentLanguage = LocalizationLanguage.THAI;
            host.Do(SaveController.SavePlayer);
        }

        // A sans that no language asks for, so that every language falls back on it.
        using var fonts = new FontSetUp("/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf");
        game.Variables["FONTCONFIG_FILE"] = fonts.File;
        var caption = CaptionArea("MenuSettings");
        game.Start().WaitForScene(SceneLoader.Menu).Resize(Size);

        game.WaitUntil("the button's caption shows", () => InkIn(game.Screenshot(), caption) > 0.02);
        Assert.DoesNotContain("Fault:", game.Log);
    }

    /// <summary>It ends with one sentence on the terminal and in the log, and, where there is a display, in a window.</summary>
    /// <param name="ending">How the window is answered; by default, with its close box.</param>
    private static void AssertRefusal(string advice, bool hasDisplay = true, (string Name, string Value)? variable = null,
        Func<GameProcess, int>? ending = null)
    {
        using var display = hasDisplay ? new VirtualDisplay() : null;
        using var game = new GameProcess(display);
        if (variable is var (name, value))
            game.Variables[name] = value;

        // The system's box is not marked as the program's own, so it is looked for on the screen, which starts black.
        game.Start();
        if (display != null)
        {
            game.WaitUntil("a window says what to do", () => game.Output.Any(line => line.Contains(advice))
                && ShowsAnything(display));
        }

        int exitCode = display == null ? game.WaitForExit() : (ending ?? (game => game.WaitForWindow().Close()))(game);
        Assert.True(exitCode != 0, "A refusal ends the program with a failure.");
        Assert.Contains(advice, Assert.Single(game.Output, line => line.StartsWith("Numen ", StringComparison.Ordinal)));
        Assert.Contains(advice, game.Log);
    }

    private static bool ShowsAnything(VirtualDisplay display)
    {
        using var screen = display.Screenshot();
        return screen.Pixels.Any(pixel => pixel != SKColors.Black);
    }

    /// <summary>Where a button's caption is, as the window's picture has it: y down.</summary>
    private static SKRectI CaptionArea(string button)
    {
        using var game = TestGame.Start(prepare: host => host.Display.Size = Size);
        var rect = Stage.FindAll<Button>().Single(found => found.Node.Name == button).RectTransform.ScreenRect;
        return SKRectI.Round(SKRect.Create(rect.Min.X + rect.Width / 5, Size.Height - rect.Max.Y + rect.Height / 4,
            rect.Width * 3 / 5, rect.Height / 2));
    }

    /// <summary>The share of a picture's area that stands out from its middling colour, as letters on a button do.</summary>
    private static double InkIn(SKBitmap picture, SKRectI area)
    {
        using (picture)
        {
            var pixels = new List<int>();
            for (int y = area.Top; y < area.Bottom; y++)
            {
                for (int x = area.Left; x < area.Right; x++)
                {
                    var colour = picture.GetPixel(x, y);
                    pixels.Add(colour.Red + colour.Green + colour.Blue);
                }
            }

            int middle = pixels.Order().ElementAt(pixels.Count / 2);
            return pixels.Count(brightness => Math.Abs(brightness - middle) > 150) / (double)pixels.Count;
        }
    }

    /// <summary>A font set-up of one font, with none of the system's rules for choosing among fonts.</summary>
    private sealed class FontSetUp : IDisposable
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("numen-fonts-");

        public FontSetUp(string font)
        {
            System.IO.File.Copy(font, Path.Combine(_folder.FullName, Path.GetFileName(font)));
            File = Path.Combine(_folder.FullName, "fonts.conf");
            System.IO.File.WriteAllText(File,
                $"<fontconfig><dir>{_folder.FullName}</dir><cachedir>{_folder.FullName}/cache</cachedir></fontconfig>");
        }

        public string File { get; }

        public void Dispose() => _folder.Delete(recursive: true);
    }
}
