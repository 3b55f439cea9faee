/*
 * Runs the content checks over the shipped content and puts each mistake on its own line of the
 * failure message.
 */
using Numen.Testing.ContentChecks;

namespace Numen.Game.Tests;

public class ContentTests
{
    [Fact]
    public void The_shipped_content_has_no_mistakes()
    {
        var mistakes = ContentReport.OfShippedContent().Mistakes;
        Assert.True(mistakes.Count == 0, string.Join("\n", mistakes));
    }
}
