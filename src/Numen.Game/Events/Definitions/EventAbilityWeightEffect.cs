using System.Text.Json.Serialization;

namespace Numen.Game.Events.Definitions;

/// <summary>Weight that an event has for as long as the player knows an ability.</summary>
public sealed record EventAbilityWeightEffect([property: JsonPropertyName("ability")] int AbilityID, int Weight);
