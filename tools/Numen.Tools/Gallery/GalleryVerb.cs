/*
 * Reads the command line, finds the gallery pages that the filter names, and lets each one shoot
 * into a Studio of its own. Run turns language, size and scale into values first, so a bad one
 * stops the work before the folder is made. Failures are added up over the pages, and the sum
 * decides the exit code.
 */
using Numen.Game.Core.Localization;
using Numen.Testing;
using SkiaSharp;

namespace Numen.Tools.Gallery;

/// <summary>Pictures of everything the game can show, taken without a display.</summary>
internal sealed class GalleryVerb : IVerb
{
    public string Name => "gallery";

    public string Usage => "DIR [filter] [--language L] [--size WxH] [--scale PERCENT] [--audit]";

    public string Summary =>
        "Writes a PNG of every window, state, effect and sprite sheet; a filter such as \"menu\" or \"menu-main\" picks some. " +
        "With --audit it writes only those in which something does not fit, and fails if there are any.";

    public int Run(Arguments arguments)
    {
        string languageTag = TagOf(arguments.Option("--language") ?? LocalizationLanguage.ENGLISH);
        bool auditOnly = arguments.Flag("--audit");
        var size = ParseSize(arguments.Option("--size") ?? "1920x1080");
        float scale = arguments.Number("--scale", 75) / 100f;
        string folder = arguments.Next() ?? throw new UsageException("Name a folder for the pictures.");
        string filter = arguments.Next() ?? "";
        Directory.CreateDirectory(folder);

        // A filter that begins with a page's name spares the other pages their work.
        var pages = Implementations.Of<IGalleryPage>().ToList();
        // "menu-main" picks the page "menu" because it begins with "menu-". A filter that names no
        // page, or an empty one, leaves this list empty; then every page runs, and the studio
        // still gets the filter.
        var named = pages.FindAll(page => filter == page.Name || filter.StartsWith(page.Name + "-", StringComparison.Ordinal));

        int failures = 0;
        foreach (var page in named.Count > 0 ? named : pages)
        {
            // A page that throws counts as one failure, and the pages after it still run.
            try
            {
                var studio = new Studio(folder, page.Name, filter, languageTag, size, scale, auditOnly);
                page.Shoot(studio);
                failures += auditOnly ? studio.Findings : 0;
            }
            catch (Exception exception)
            {
                failures++;
                Console.Error.WriteLine($"The page \"{page.Name}\" failed: {exception}");
            }
        }

        return failures == 0 ? 0 : 1;
    }

    private static string TagOf(string language)
    {
        // The font settings are read while this host is up; it is disposed as the method returns.
        using var host = HeadlessHost.Show();
        return Array.Find(LocalizationManager.FontSettings.LanguageNodes, node => node.Language == language)?.SystemLanguage
            ?? throw new UsageException($"The languages are {string.Join(", ", LocalizationLanguage.All)}.");
    }

    /// <summary>
    /// "1280x720" splits into two positive numbers; "1280X720", "1280x720x2" and "0x720" are all
    /// refused.
    /// </summary>
    private static SKSizeI ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out int width) && int.TryParse(h, out int height)
        && width > 0 && height > 0
            ? new SKSizeI(width, height)
            : throw new UsageException($"A size is written like 1280x720, not \"{text}\".");
}
