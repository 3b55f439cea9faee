namespace Numen.Game.World.Tuning;

/// <summary>
/// The religion's three stats, then the twelve country types in groups of three. Random is no feature: keep, or any.
/// </summary>
public enum CountryFeatures
{
    Popularity,
    Austerity,
    Fanaticism,
    Military,
    Neutral,
    Peaceful,
    Rich,
    Prosperous,
    Poor,
    Developed,
    Ordinary,
    Undeveloped,
    Organized,
    Pantheon,
    Primitive,
    Random,
}
