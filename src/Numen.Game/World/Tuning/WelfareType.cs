namespace Numen.Game.World.Tuning;

/// <summary>How wealthy a country is.</summary>
public enum WelfareType
{
    Rich = CountryFeatures.Rich,
    Prosperous = CountryFeatures.Prosperous,
    Poor = CountryFeatures.Poor,
}
