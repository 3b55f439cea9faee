namespace Numen.Game.Abilities.Active.Settings;

/// <summary>The deep ones stir from time to time, for all to see.</summary>
public sealed class ChthonicDeities : BaseActiveAbility
{
    /// <summary>The years from one stirring to the next.</summary>
    public int Interval { get; init; } = 300;

    /// <summary>The years that each lasts.</summary>
    public int Duration { get; init; } = 10;
}
