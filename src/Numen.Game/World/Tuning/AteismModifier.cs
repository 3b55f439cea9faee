using System.Text.Json.Serialization;

namespace Numen.Game.World.Tuning;

/// <summary>How much the enlightened or the fanatics weigh in the atheism temperature. It may change late in a game.</summary>
public sealed class AteismModifier
{
    /// <summary>What brings in the override: A is reaching the year, B is reaching the head count.</summary>
    public enum Variant
    {
        None,
        A,
        B,
        A_or_B,
        A_and_B,
    }

    public float DefaultValue { get; init; } = 0.5f;

    [JsonPropertyName("variant")]
    public Variant OverrideWhen { get; init; }

    public float OverrideValue { get; init; } = 1;

    public int Tick { get; init; } = 500;

    public double Count { get; init; } = 15_000_000;

    public float GetValue(int tick, double count)
    {
        bool a = tick >= Tick, b = count >= Count;
        bool overridden = OverrideWhen switch
        {
            Variant.A => a,
            Variant.B => b,
            Variant.A_or_B => a || b,
            Variant.A_and_B => a && b,
            _ => false,
        };
        return overridden ? OverrideValue : DefaultValue;
    }
}
