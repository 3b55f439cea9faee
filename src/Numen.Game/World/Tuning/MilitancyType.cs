namespace Numen.Game.World.Tuning;

/// <summary>How warlike a country is.</summary>
public enum MilitancyType
{
    Military = CountryFeatures.Military,
    Neutral = CountryFeatures.Neutral,
    Peaceful = CountryFeatures.Peaceful,
}
