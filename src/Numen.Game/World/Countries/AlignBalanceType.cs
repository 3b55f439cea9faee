namespace Numen.Game.World.Countries;

/// <summary>The group of country types whose two extremes change places.</summary>
public enum AlignBalanceType
{
    Militancy,
    Prosperity,
    Maturity,
    Organization,
}
