namespace Numen.Game.Abilities.Active.Settings;

/// <summary>For a while, a country's types do not hold the faith back.</summary>
public sealed class DevouringMist : BaseActiveAbility
{
    public int PenaltyTickCount { get; init; }
}
