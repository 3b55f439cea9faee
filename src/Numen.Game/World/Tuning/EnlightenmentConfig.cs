namespace Numen.Game.World.Tuning;

/// <summary>How often the bubbles that pay enlightenment points appear. Chances are in per cent a year.</summary>
public sealed class EnlightenmentConfig : BaseConfig
{
    /// <summary>One fanatic-point bubble appears for every so many super-believers in the world.</summary>
    public int CountOfFanaticForPoints { get; init; }

    /// <summary>The chance of a fanatic-point bubble once most of the world are super-believers.</summary>
    public float SuperBelieverBubbleChance { get; init; }

    /// <summary>The fixed part of a bonus bubble's chance.</summary>
    public float BaseStabilizer { get; init; }

    public float BelieverModifier { get; init; }

    public float FanaticModifier { get; init; }
}
