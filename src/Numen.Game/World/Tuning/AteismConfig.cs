using System.Text.Json.Serialization;

namespace Numen.Game.World.Tuning;

/// <summary>How soon the world notices a faith, and how fast it then turns against it.</summary>
public sealed class AteismConfig : BaseConfig
{
    public bool DetectionOnStart { get; init; }

    /// <summary>The meter runs from the first year instead of the hundredth.</summary>
    public bool IgnoreYearOnStart { get; init; }

    /// <summary>The fixed part of the pool.</summary>
    public int Stabilizer { get; init; }

    /// <summary>What each unit of the weighted stats adds to the pool.</summary>
    public int PoolModifier { get; init; }

    public float AteismDetectionDivision { get; init; }

    /// <summary>The temperature that each year of the game adds.</summary>
    public float TimeModifier { get; init; }

    public float PopularityModifier { get; init; }

    public float AusterityModifier { get; init; }

    /// <summary>The weight of fanaticism, and also what turns the weighted stats into temperature.</summary>
    public float FanaticismModifier { get; init; }

    /// <summary>The per cent of atheism that a new hearth adds, one a year.</summary>
    public float SpawnHearthValue { get; init; }

    /// <summary>The share of believers at which a hearth closes by itself.</summary>
    public float ResolutionHearthCountryCaptured { get; init; } = 0.5f;

    /// <summary>The years for which a country lost to a hearth takes no new believers.</summary>
    public int BlocksTheBirthOfReligion { get; init; } = 5;

    /// <summary>The factor on an event's change of atheism: x in a world of fanatics, y in an enlightened one.</summary>
    [JsonPropertyName("multiplierRatioEnlightenedFanatics")]
    public Vector2 MultiplierBounds { get; init; } = new(1, 2);

    public float MultiplierRatioEnlightenedFanatics(float t) =>
        MultiplierBounds.X + Math.Clamp(t, 0, 1) * (MultiplierBounds.Y - MultiplierBounds.X);
}
