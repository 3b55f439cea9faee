/*
 * Checks that faulty event files are reported with the file, the event or line, and the mistake.
 * Both tests install broken JSON through EventGame.Install and search the report of ContentReport
 * for clues. The first covers files that can be read but make no sense, the second members that
 * cannot be read.
 */
using Numen.Testing.ContentChecks;

namespace Numen.Game.Tests.Events;

/// <summary>A writer's slip is reported with its place.</summary>
public sealed class EventContentTests
{
    [Fact]
    public void The_checks_name_each_mistake()
    {
        // Id 11 stands twice, and of the two just the second gives a weight.
        var report = ContentReport.Of(content => EventGame.Install(content, """
            { "id": 10, "weight": 1, "portrait": "Character Nobody", "effects": { "seaPaths": [99], "becomes": ["Rich"] } },
            { "id": 11, "options": [{ "ability": 9999, "addWeight": 1, "to": [77] }] }, { "id": 11, "weight": 1 }
            """));

        string[] expected =
        [
            "event 10: there is no sprite Character Nobody", "event 10: there is no sea path 99",
            "event 10: it changes its country",
            "event 11: there is no ability 9999", "event 11: there is no event 77",
            "event 11: it has no weight", "event 11: its id must",
        ];
        // Looks for parts of messages, so their order and any further mistakes do not matter.
        Assert.All(expected, mistake => Assert.Contains(report.Mistakes, found => found.Contains("Monotheism.json: " + mistake)));
    }

    [Theory]
    [InlineData(""" "effects": { "popularty": 1 } """, "popularty")]
    [InlineData(""" "trigger": { "on": "Points", "is": "about 5" } """, "comparison")]
    public void A_member_that_cannot_be_read_is_reported_with_its_line(string member, string clue)
    {
        var report = ContentReport.Of(content => EventGame.Install(content, $$"""{{"\n\n"}}{ "id": 10, {{member}} }"""));

        Assert.Contains(report.Mistakes, mistake => mistake.Contains("Monotheism.json: line 3") && mistake.Contains(clue));
    }
}
