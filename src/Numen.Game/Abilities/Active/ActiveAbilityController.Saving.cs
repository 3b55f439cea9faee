using Numen.Game.Core.Saving;
using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Active;

// What stands on the map, and what lasts for years, is saved. Buttons and signs come back as the skill tree announces its
// abilities again.
public sealed partial class ActiveAbilityController
{
    private int _owedFromSave;

    public List<string> CountryWithHolyMassenger => IdsOf(_countryWithHolyMassenger);

    public List<string> CountryWithTemple => IdsOf(_countriesWithTemple);

    public List<string> CountryWithMonolith => IdsOf(_countriesWithMonolith);

    public List<string> CountryWithGateOfTheWorlds => IdsOf(_countriesWithGateOfTheWorlds);

    public List<BifrostData> CountryWithBifrost { get; } = [];

    /// <summary>
    /// What was paid for uses that have not acted yet, or whose work has not reached the map. They are not saved, so a
    /// continued run gets it back.
    /// </summary>
    public int PointsInOpenUses => _owedFromSave + _pricesPaid.Values.Sum() + _pricesOnTheWay.Sum(use => use.Price);

    /// <summary>
    /// The use counts as they stand once the open uses are refunded. A choice is counted when its window opens, and a flight
    /// as it sets off, so a run saved meanwhile counts them back out, or a continued game would charge the next use for one
    /// that was given back.
    /// </summary>
    public Dictionary<ActiveAbilityType, int> UseCountsWithoutOpenUses => ActiveAbilityUseCount.ToDictionary(
        pair => pair.Key,
        pair => Math.Max(1, pair.Value - OpenUsesCounted(pair.Key)));

    private int OpenUsesCounted(ActiveAbilityType type) =>
        (WaitsForChoice(type) && _pricesPaid.ContainsKey(type) ? 1 : 0) + _pricesOnTheWay.Count(use => use.Type == type);

    public List<WorldTreeData> GetWorldTreeData() => _worldTrees.ConvertAll(tree => tree.Save());

    private static List<string> IdsOf(List<MapCountry> countries) => countries.ConvertAll(country => country.Data.CountryID);

    private void Restore(AbilityContainer saved)
    {
        _countryWithHolyMassenger.AddRange(World.GetCountriesByID(saved.CountryWithHolyMassenger));
        _countriesWithTemple.AddRange(World.GetCountriesByID(saved.CountryWithTemple));
        _countriesWithMonolith.AddRange(World.GetCountriesByID(saved.CountryWithMonolith));
        _countriesWithGateOfTheWorlds.AddRange(World.GetCountriesByID(saved.CountryWithGateOfTheWorlds));
        _countriesWithCandles.AddRange(World.GetCountriesByID(saved.CountryWithSecretMassCandles));
        CountryWithBifrost.AddRange(saved.CountryWithBifrost ?? []);
        _owedFromSave = saved.PointsInOpenUses;
        foreach (var (type, count) in saved.ActiveAbilityUseCount ?? [])
            ActiveAbilityUseCount[type] = Math.Max(1, count);

        ResumeLasting(saved);

        _countryWithHolyMassenger.ForEach(country => ShowHolyMessenger(country).ShowSettled());
        _countriesWithCandles.ForEach(country => ShowCandles(country).ShowSettled());
        foreach (var tree in saved.CountryWithWorldTree ?? [])
        {
            if (World.GetCountryByID(tree.CountryId) is { } country)
                MakeWorldTree(country, tree).ShowSettled();
        }

        StartRoutine(DelayedLoadingTemple());
        foreach (var bridge in CountryWithBifrost)
        {
            if (World.GetCountryByID(bridge.FirstCountryID) is { } first
                && World.GetCountryByID(bridge.SecondCountryID) is { } second)
                ShowRainbow(first, second).ShowSettled();
        }
    }

    // A statue is chosen by its country's features, which are not there before the run has been restored; nor are the marks.
    private IEnumerable<Wait> DelayedLoadingTemple()
    {
        yield return Wait.Until(() => _controllerLoaded);
        _countriesWithTemple.ForEach(country => ShowTemple(country).ShowSettled());
        _countriesWithMonolith.ForEach(country => ShowMonolith(country).ShowSettled());
        _countriesWithGateOfTheWorlds.ForEach(country => ShowGate(country).ShowSettled());
        foreach (var country in World.MapCountries)
        {
            if (country.HasSecretHeadquarter)
                ShowSecretHeadquarters(country).ShowSettled();
            if (country.DevouringMistTickCount > 0)
                ShowDevouringMist(country).ShowSettled();
        }
    }

    private void RefundInterruptedUses()
    {
        (int owed, _owedFromSave) = (_owedFromSave, 0);
        if (owed > 0)
            AddPoints(owed);
    }
}
