using Numen.Engine.Assets;

namespace Numen.Testing.ContentChecks;

/// <summary>What the content checks found: what there is, and what is wrong with it.</summary>
public sealed class ContentReport
{
    public List<string> Facts { get; } = [];

    public List<string> Mistakes { get; } = [];

    public static ContentReport OfShippedContent() => Of(_ => { });

    /// <summary>Checks the shipped content after some edits.</summary>
    public static ContentReport Of(Action<EditableContent> edit)
    {
        using var host = new HeadlessHost();
        edit(host.Content);
        host.StartScene(() => []);

        var report = new ContentReport();
        foreach (var check in Implementations.Of<IContentCheck>())
        {
            try
            {
                check.Check(report);
            }
            catch (ContentException unreadable)
            {
                report.Add(unreadable.Message);
            }
        }

        return report;
    }

    /// <summary>Says what there is, such as "61 regions".</summary>
    public void Note(string fact) => Facts.Add(fact);

    /// <param name="file">The path under <c>content/</c>.</param>
    /// <param name="place">Where in the file, such as "ability 62".</param>
    public void Require(bool holds, string file, string place, string problem)
    {
        if (!holds)
            Add($"content/{file}: {place}: {problem}");
    }

    // Several checks may stumble over the same unreadable file.
    private void Add(string mistake)
    {
        if (!Mistakes.Contains(mistake))
            Mistakes.Add(mistake);
    }
}
