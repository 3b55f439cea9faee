/*
 * Checks when a weight switches to its override, and that mistakes in the tuning files are
 * reported with the place where they were made.
 */
using Numen.Game.World.Bubbles;
using Numen.Game.World.Tuning;
using Numen.Testing.ContentChecks;
using static Numen.Game.World.Tuning.AteismModifier;

namespace Numen.Game.Tests.World;

public class TuningTests
{
    [Theory]
    [InlineData(Variant.None, 0.5f, 0.5f, 0.5f)]
    [InlineData(Variant.A, 1, 0.5f, 1)]
    [InlineData(Variant.B, 0.5f, 1, 1)]
    [InlineData(Variant.A_or_B, 1, 1, 1)]
    [InlineData(Variant.A_and_B, 0.5f, 0.5f, 1)]
    public void A_weight_is_overridden_from_its_year_or_its_head_count(Variant variant, float byYear, float byCount, float byBoth)
    {
        var weight = new AteismModifier { OverrideWhen = variant };

        // Uses the default weight of 0.5, its override of 1 and its limits of year 500 and
        // 15,000,000 heads. The first probe lies one below both limits and stays at 0.5 for every
        // variant; the others reach the year, the count, and both.
        Assert.Equal(
            (0.5f, byYear, byCount, byBoth),
            (weight.GetValue(499, 14_999_999),
                weight.GetValue(500, 0), weight.GetValue(0, 15_000_000), weight.GetValue(500, 15_000_000)));
    }

    [Theory]
    [InlineData("archetypes/Paganism.json", """{ "timeConfig": { "tick": 1 } }""", "Paganism.json: line 1, at $.timeConfig.tick")]
    [InlineData("archetypes/Monotheism.json", """{ "spreadConfig": { "publicContact": 0 } }""", "Monotheism.json: spreadConfig")]
    [InlineData(DifficultyLevel.File, """[{ "type": "VeryHard", "locked": true }]""", "VeryHard: is locked")]
    [InlineData(BubbleConfig.File,
        """{ "bubbleSettings": [{ "bubbleType": "NewCountry" }] }""", "RulerBubble: needs exactly one")]
    public void A_mistake_in_the_tuning_is_reported_with_its_file_and_place(string file, string text, string mistake)
    {
        // Only one file is replaced, so the expected mistake comes from that text. Other mistakes
        // may stand beside it.
        var report = ContentReport.Of(content => content.Replace(file, text));

        Assert.Contains(report.Mistakes, found => found.Contains(mistake));
    }
}
