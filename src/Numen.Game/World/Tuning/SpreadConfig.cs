namespace Numen.Game.World.Tuning;

/// <summary>How fast a faith can fill a country, and how readily it crosses a border.</summary>
public sealed class SpreadConfig : BaseConfig
{
    /// <summary>Divides the chance of spreading to a neighbour.</summary>
    public int PublicContact { get; init; }

    /// <summary>The fewest years in which a country can be converted, before any ability for its types.</summary>
    public int TickCountForBeliever { get; init; }

    /// <summary>So many abilities for a country's types would bring those years down to nothing.</summary>
    public float BelieverModifier { get; init; }
}
