namespace Numen.Game.World.Tuning;

/// <summary>How learned a country is.</summary>
public enum AdvancedType
{
    Developed = CountryFeatures.Developed,
    Ordinary = CountryFeatures.Ordinary,
    Undeveloped = CountryFeatures.Undeveloped,
}
