using Numen.Engine.Assets;
using SkiaSharp;

namespace Numen.Engine.Hosting;

/// <summary>Everything the engine asks of the machine it runs on. The desktop and the tests each supply one.</summary>
public interface IHost
{
    IDisplay Display { get; }

    IContentSource Content { get; }

    /// <summary>Where saves, preferences and logs are kept. It may be missing or unwritable.</summary>
    string DataFolder { get; }

    DateTimeOffset Now { get; }

    /// <summary>The user's language as a tag, such as "en-GB" or "zh-TW".</summary>
    string LanguageTag { get; }

    string Clipboard { get; set; }

    /// <summary>Whether a keyboard lies over the lower part of the screen, as on a tablet.</summary>
    bool ShowsScreenKeyboard { get; }

    /// <summary>May be called from any thread.</summary>
    void WriteLog(LogEntry entry);

    /// <summary>Sets the graphics card to work on what has been drawn so far, without waiting for it.</summary>
    void FlushDrawing()
    {
    }

    void OpenBrowser(Uri address);

    /// <summary>Starts delivering typed text; an input method opens beside <paramref name="area"/> (pixels, y down).</summary>
    void BeginTextInput(SKRectI area);

    void EndTextInput();

    void RequestQuit();
}
