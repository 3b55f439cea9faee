namespace Numen.Game.World.Tuning;

/// <summary>What a country believed before the faith came.</summary>
public enum ReligionType
{
    Organized = CountryFeatures.Organized,
    Pantheon = CountryFeatures.Pantheon,
    Primitive = CountryFeatures.Primitive,
}
