using Numen.Testing.ContentChecks;

namespace Numen.Tools;

/// <summary>Runs the content checks for a designer who has just edited a file.</summary>
internal sealed class ContentVerb : IVerb
{
    public string Name => "content";

    public string Summary => "Loads all content, prints what there is, and names the file and place of every mistake.";

    public int Run(Arguments arguments)
    {
        var report = ContentReport.OfShippedContent();
        report.Facts.ForEach(Console.WriteLine);
        report.Mistakes.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"Mistakes: {report.Mistakes.Count}");
        return report.Mistakes.Count == 0 ? 0 : 1;
    }
}
