using Numen.Testing.ContentChecks;

namespace Numen.Game.Tests;

public class ContentTests
{
    [Fact]
    public void TheShippedContentHasNoMistakes()
    {
        var mistakes = ContentReport.OfShippedContent().Mistakes;
        Assert.True(mistakes.Count == 0, string.Join("\n", mistakes));
    }
}
