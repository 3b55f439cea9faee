namespace Numen.Game.Core.Saving;

/// <summary>Every country of the map.</summary>
public sealed class CountryContainer
{
    public List<CountrySaveData> CountrySaveData = [];
}
