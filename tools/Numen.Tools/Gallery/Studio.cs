using Numen.Engine;
using Numen.Game.Core.Saving;
using Numen.Testing;
using SkiaSharp;

namespace Numen.Tools.Gallery;

/// <summary>What a gallery page works with: hosts of the asked size and language, and a folder for its pictures.</summary>
internal sealed class Studio(
    string folder, string page, string filter, string languageTag, SKSizeI size, float scale, bool auditOnly)
{
    /// <summary>How many things were found not to fit.</summary>
    public int Findings { get; private set; }

    /// <summary>A machine on which the game starts in the asked language and interface scale.</summary>
    public HeadlessHost NewHost()
    {
        var host = new HeadlessHost { Display = { Size = size }, LanguageTag = languageTag };
        var profile = new PlayerSavedData { Version = { CurrentVersion = App.Version }, Settings = { UIScale = scale } };
        File.WriteAllText(
            Path.Combine(host.DataFolder, SaveController.fileNamePlayer),
            Convert.ToBase64String(IOSaveController.SimpleContainerToByte(profile)));
        return host;
    }

    /// <summary>Whether the filter lets this picture through; a page may skip slow work for one that is not.</summary>
    public bool Wants(string picture) => $"{page}-{picture}".Contains(filter, StringComparison.OrdinalIgnoreCase);

    /// <summary>Saves what the host shows as "page-picture.png", and prints what is wrong with its interface.</summary>
    public void Take(HeadlessHost host, string picture)
    {
        if (!Wants(picture))
            return;

        var findings = host.Audit();
        Findings += findings.Count;
        if (auditOnly && findings.Count == 0)
            return;

        string file = Path.Combine(folder, $"{page}-{picture}.png");
        host.SaveScreenshot(file);
        Console.WriteLine(file);
        foreach (string finding in findings)
            Console.WriteLine($"  ! {finding}");
    }
}
