/*
 * Checks how conditions pass through JSON and how a list of them is judged. Two private conditions
 * serve as samples: Flag answers with its own field, and Every asks AllMet about its Parts, so one
 * nested text exercises both reading and judging. Settings carries the converter for the calls
 * that pass options.
 */
using System.Text.Json;
using Keelson.Core.Runtime;
using Keelson.Modules.KLConditions.Runtime;

namespace Keelson.Tests;

public class ConditionTests
{
    private static readonly JsonSerializerOptions Settings = KLJson.CreateSettings(new KLConditionConverter());

    [Fact]
    public void Nested_conditions_are_read_in_any_case_and_written_with_their_type_first()
    {
        const string text = """{ "PARTS": [{ "$Type": "Flag", "raised": true, "unknown": 1 }, null], "$Type": "Every" }""";

        // No options are passed in this round trip, so the $Type handling must be reachable from
        // IKLCondition itself, without Settings. The property "unknown" is dropped, and the null
        // part survives.
        Assert.Equal(
            """{"$Type":"Every","Parts":[{"$Type":"Flag","Raised":true},null]}""",
            JsonSerializer.Serialize(JsonSerializer.Deserialize<IKLCondition>(text)));
        Assert.True(JsonSerializer.Deserialize<Every>(text, Settings)!.Parts[0].Met());
    }

    [Theory]
    [InlineData("{}", "Missing $Type field.")]
    [InlineData("""{ "$Type": "KLCondition" }""", "Unknown restriction type: KLCondition in object Keelson.")]
    public void A_condition_must_name_a_concrete_class(string text, string error) =>
        Assert.StartsWith(
            error, Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<KLCondition>(text, Settings)).Message);

    [Fact]
    public void All_met_stops_at_the_first_that_is_not()
    {
        Assert.True(new Every().Met());
        // The unraised flag decides the result, and the null behind it must not be reached.
        Assert.False(new Every { Parts = [new Flag { Raised = true }, new Flag(), null!] }.Met());
    }

    private sealed class Flag : KLCondition
    {
        public bool Raised;

        public override bool Met() => Raised;
    }

    private sealed class Every : KLCondition
    {
        public IKLCondition[] Parts = [];

        public override bool Met() => Parts.AllMet();
    }
}
