/*
 * Keeps a ring of countries, the one asked for and its neighbours, and shows one of them at a
 * time. SetCountryInfo builds the ring and has to come before any step. Each step redraws the
 * window and dispatches a Selected event, through which MainWindow hands the same country to the
 * country panel.
 */
using Numen.Game.Core.Bus;
using Numen.Game.Core.Localization;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;

namespace Numen.Game.Interface.Hud;

/// <summary>Describes a country by its four types, and leafs through its neighbours.</summary>
public sealed partial class CountryInfo : InfoWindow
{
    private List<MapCountry> _pareCountries = [];
    private int _currentCountryIndex;

    public void SetCountryInfo(MapCountry country)
    {
        _pareCountries = [country, .. CountryController.Instance.GetCountriesByID(country.Data.Borders)];
        _currentCountryIndex = 0;
        UpdateCountryInfo(country);
    }

    public void UpdateCountryInfo(MapCountry country)
    {
        _countryName.Text = LocalizationExtension.GetLocalizeCountry(country.Data.CountryID);
        _militancyState.Show(country.MilitancyType.ToCountryFeatures());
        _welfareState.Show(country.WelfareType.ToCountryFeatures());
        _advancedState.Show(country.AdvancedType.ToCountryFeatures());
        _religionState.Show(country.ReligionType.ToCountryFeatures());
    }

    public void NextCountry() => Step(1);

    public void PrevCountry() => Step(-1);

    private void Step(int direction)
    {
        // Adding the count keeps the index from going negative: with 4 countries, a step back from
        // 0 gives (0 - 1 + 4) % 4 = 3.
        _currentCountryIndex = (_currentCountryIndex + direction + _pareCountries.Count) % _pareCountries.Count;
        var country = _pareCountries[_currentCountryIndex];
        UpdateCountryInfo(country);
        new CountryEvent(CountryEventType.Selected, country).Dispatch();
    }
}
