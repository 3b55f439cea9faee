namespace Numen.Game.World.Tuning;

/// <summary>One of the religion's three stats.</summary>
public enum StatType
{
    Popularity = CountryFeatures.Popularity,
    Austerity = CountryFeatures.Austerity,
    Fanaticism = CountryFeatures.Fanaticism,
}
