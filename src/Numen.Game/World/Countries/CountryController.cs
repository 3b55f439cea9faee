/*
 * Holds the countries of the map and the list of those that the faith has reached, and answers
 * searches among them. Init indexes the countries by id, sets them up for a new game or leaves
 * that to Load when there is saved data, and subscribes to events. From then on events drive it:
 * Believed extends BelievedCountries, the game's start fills in missing entries, gameplay effects
 * change their target, and each pre-tick refreshes the totals. Searches by id find nothing before
 * Init.
 */
using Numen.Game.Abilities.Active.Settings;
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Values;
using Numen.Game.Core.Windows;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Countries;

/// <summary>The registry of all countries. It starts, saves and finds them, and sums up the world before every tick.</summary>
public sealed partial class CountryController : SceneSingleton<CountryController>
{
    /// <summary>
    /// A length of BelievedCountries, compared in OnCountryEvent alone; entries that SetCountries
    /// adds show no news.
    /// </summary>
    private const int CountryThatMakesNews = 2;

    private Dictionary<string, MapCountry> _countryById = [];

    /// <summary>Every country, in the order of all turns and lists.</summary>
    public IReadOnlyList<MapCountry> MapCountries { get; init; } = [];

    /// <summary>In the order in which the faith arrived. A country that it reached twice is listed twice.</summary>
    public List<MapCountry> BelievedCountries { get; } = [];

    public CountryContainer Save()
    {
        var container = new CountryContainer();
        foreach (var country in MapCountries)
            container.AddCountry(country);
        return container;
    }

    /// <summary>A country that the saved run does not know starts afresh.</summary>
    public void Load(CountryContainer container)
    {
        foreach (var country in MapCountries)
            country.Init(container.CountrySaveData.Find(saved => saved.Id == country.Data.CountryID));
        // The totals from Init were taken before the countries had their saved state, so they are
        // summed up again.
        UpdateCachingValue();
    }

    /// <summary>
    /// A null id is caught here because a dictionary lookup throws on a null key. An unknown id
    /// gives null as well.
    /// </summary>
    public MapCountry? GetCountryByID(string? id) => id == null ? null : _countryById.GetValueOrDefault(id);

    /// <summary>Skips ids that name no country.</summary>
    public IEnumerable<MapCountry> GetCountriesByID(IEnumerable<string?>? ids) =>
        (ids ?? []).Select(GetCountryByID).OfType<MapCountry>();

    /// <summary>
    /// The result is lazy: bubbles are looked up when it is enumerated, not when this is called.
    /// </summary>
    public IEnumerable<MapCountry> SelectCountriesWithoutBubble(IEnumerable<MapCountry> countries) =>
        countries.Where(country => !BubbleController.Instance.CountryHasBubble(country));

    /// <summary>The neighbours of all the targets, each once.</summary>
    public IEnumerable<MapCountry> GetPairCountries(IEnumerable<MapCountry> targets) =>
        targets.SelectMany(country => country.PareMapCountries).Distinct();

    public MapCountry GetRandomCountry() => MapCountries.PickRandom();

    /// <summary>
    /// Draws an entry of the list, so a country listed twice is in the draw twice. Gives null while
    /// the faith has reached nobody.
    /// </summary>
    public MapCountry? GetRandomBelivedCountry() => PickOrNone(BelievedCountries);

    /// <summary>Any country at all, once the faith is everywhere.</summary>
    public MapCountry GetRandomNotBelivedCountry() =>
        PickOrNone([.. MapCountries.Where(country => !country.HasReligion)]) ?? GetRandomCountry();

    public MapCountry? GetRandomBeliverCountryWithoutBubble() => PickOrNone([.. SelectCountriesWithoutBubble(BelievedCountries)]);

    /// <summary>The two extreme types of a group change places all over the world.</summary>
    public void ChangeFeatureForAllCountries(AlignBalanceType type)
    {
        var (first, second) = type switch
        {
            AlignBalanceType.Militancy => (CountryFeatures.Military, CountryFeatures.Peaceful),
            AlignBalanceType.Prosperity => (CountryFeatures.Rich, CountryFeatures.Poor),
            AlignBalanceType.Maturity => (CountryFeatures.Developed, CountryFeatures.Undeveloped),
            AlignBalanceType.Organization => (CountryFeatures.Organized, CountryFeatures.Primitive),
            _ => (CountryFeatures.Random, CountryFeatures.Random),
        };

        List<MapCountry> With(CountryFeatures feature) =>
            [.. MapCountries.Where(country => country.MapCountryFeatures.Contains(feature))];
        // Both lists are complete before any country changes. Otherwise one just turned from
        // Military to Peaceful would be found by the second search and turned back.
        var (withFirst, withSecond) = (With(first), With(second));
        withFirst.ForEach(country => country.ChangeFeature(first, second));
        withSecond.ForEach(country => country.ChangeFeature(second, first));
    }

    public void ActivateHigherSpiritWorld(HigherSpiritWorld settings) =>
        MapCountries.ForEach(country => country.ActivateHigherSpiritWorld(settings));

    public void DisableHigherSpiritWorld(HigherSpiritWorld settings) =>
        MapCountries.ForEach(country => country.DisableHigherSpiritWorld(settings));

    protected override void OnBuild() => MapCountries.ForEach(country => Node.AddChild(country));

    protected override void Init()
    {
        // Ids must be unique, since ToDictionary throws on a duplicate.
        _countryById = MapCountries.ToDictionary(country => country.Data.CountryID);
        MapCountries.ForEach(country => country.StartListening());
        if (SaveController.GameData == null)
            MapCountries.ForEach(country => country.Init(null));

        // Subscribed after the countries are set up, so a Believed event sent during Init(null)
        // would not reach OnCountryEvent. SetCountries makes up for that at the start of the game.
        this.Listen<CountryEvent>(OnCountryEvent);
        this.Listen<GameplayEffectEvent>(OnGameplayEffect);
        this.Listen<GameEvent>(OnGameEvent);
        this.Listen<TimePreTickEvent>(_ => UpdateCachingValue());
        UpdateCachingValue();
    }

    /// <summary>
    /// Keeps an empty list away from PickRandom and gives null instead, which
    /// GetRandomNotBelivedCountry uses to fall back on any country.
    /// </summary>
    private static MapCountry? PickOrNone(List<MapCountry> countries) => countries.Count > 0 ? countries.PickRandom() : null;

    private void OnCountryEvent(CountryEvent countryEvent)
    {
        if (countryEvent is not { EventSubtype: CountryEventType.Believed, Target: { } country })
            return;

        BelievedCountries.Add(country);
        // Tests for equality, so the news comes when the list grows from 1 to 2 and not again at
        // 3.
        if (BelievedCountries.Count == CountryThatMakesNews)
            UIController.Instance.Main.ShowNewCountryEvent(country);
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.EventSubtype == GameEventType.Start)
            SetCountries();
    }

    private void SetCountries()
    {
        foreach (var country in MapCountries)
        {
            // The marker needs both a start country and an archetype that has a model; without a
            // model the start country stays unmarked.
            if (country.IsStartCountry && Player.Instance.CurrentArchetype.StartCountryModel is { } model)
                country.ObjectPosition.AddChild(new StartCountryMarker { Emblem = model });
            // Adds countries that have believers but no entry yet. They are appended in the order
            // of MapCountries, whatever the order in which the faith reached them.
            if (country.HasBeliever && !BelievedCountries.Contains(country))
                BelievedCountries.Add(country);
        }
    }
}
