using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Countries;

/// <summary>One country of the world map: its people, its types, and the faith's yearly progress among them.</summary>
public sealed partial class MapCountry : Component
{
    public required CountryData Data { get; init; }

    public MilitancyType MilitancyType { get; private set; }

    public WelfareType WelfareType { get; private set; }

    public AdvancedType AdvancedType { get; private set; }

    public ReligionType ReligionType { get; private set; }

    /// <summary>Militancy, welfare, development and religious culture, as abilities may have swapped them.</summary>
    public IReadOnlyList<CountryFeatures> MapCountryFeatures { get; private set; } = [];

    /// <summary>The neighbours.</summary>
    public List<MapCountry> PareMapCountries { get; private set; } = [];

    public bool IsStartCountry { get; set; }

    /// <param name="saved">Null starts the country as in a new game.</param>
    public void Init(CountrySaveData? saved)
    {
        CitizenCount = Math.Max(FewestCitizens, saved?.CitizenCount ?? Data.Population);
        if (saved != null)
        {
            RestoreCounts(saved);
            RestoreMarks(saved);
            IsStartCountry = saved.IsStartCountry;
            TickCountBlocksTheBirthOfReligion = saved.TickCountBlocksTheBirthOfReligion;
            (HasBeenFullBelieved, DelayBeforeEnlightNearbyCountry) =
                (saved.HasBeenFullBelieved, Math.Max(0, saved.DelayBeforeEnlightNearbyCountry));
        }

        PareMapCountries = [.. CountryController.Instance.GetCountriesByID(saved?.PareCountries ?? Data.Borders)];

        var spread = GameController.Instance.SpreadConfig;
        (_baseTickCountForFull, _believerTickModifier) = (spread.TickCountForBeliever, spread.BelieverModifier);
        _publicContact = spread.PublicContact;

        KeepTypes(
            saved?.MilitancyType ?? Data.MilitancyType, saved?.WelfareType ?? Data.WelfareType,
            saved?.AdvancedType ?? Data.AdvancedType, saved?.ReligionType ?? Data.ReligionType);
        SetFeatures(saved?.MapCountryFeatures ?? FeaturesOfTypes());

        if (TickCountBlocksTheBirthOfReligion > 0)
            SpawnBlockTheBirthOfReligion();

        ShowColour();
    }

    /// <summary>
    /// The registry calls it as it starts, before it knows whether the game is new or continued, so that the lands hear the
    /// years and the abilities in the same turn in both.
    /// </summary>
    public void StartListening()
    {
        // Woken first, the religion's table hears of every ability before the country does.
        _ = Religion;
        this.Listen<TimeEvent>(OnTimeEvent);
        this.Listen<AbilityEvent>(OnAbilityEvent);
        this.Listen<CountryEvent>(OnCountryEvent);
        this.Listen<ReligionEvent>(_ => Recalculate());
    }

    /// <summary>The features that set this country apart: all but the middle ones.</summary>
    public List<CountryFeatures> GetFeatures() => [.. MapCountryFeatures.Where(feature => !feature.IsNeutral())];

    /// <summary>A value outside its group leaves that type as it is. A swap of features in the other groups is undone.</summary>
    public void ChangeCountryType(MilitancyType militancy, WelfareType welfare, AdvancedType advanced, ReligionType religion)
    {
        KeepTypes(militancy, welfare, advanced, religion);
        SetFeatures(FeaturesOfTypes());
    }

    /// <summary>Swaps a feature for another. The four types stay as they are.</summary>
    public void ChangeFeature(CountryFeatures baseFeature, CountryFeatures targetFeature)
    {
        List<CountryFeatures> features = [.. MapCountryFeatures];
        int index = features.IndexOf(baseFeature);
        if (index < 0)
            return;

        features[index] = targetFeature;
        SetFeatures(features);
        BubbleController.Instance.SpawnAlignBalanceBubble(this, targetFeature);
    }

    public override string ToString() => Data.CountryID;

    private void KeepTypes(MilitancyType militancy, WelfareType welfare, AdvancedType advanced, ReligionType religion)
    {
        if (Enum.IsDefined(militancy))
            MilitancyType = militancy;
        if (Enum.IsDefined(welfare))
            WelfareType = welfare;
        if (Enum.IsDefined(advanced))
            AdvancedType = advanced;
        if (Enum.IsDefined(religion))
            ReligionType = religion;
    }

    private List<CountryFeatures> FeaturesOfTypes() =>
    [
        MilitancyType.ToCountryFeatures(), WelfareType.ToCountryFeatures(),
        AdvancedType.ToCountryFeatures(), ReligionType.ToCountryFeatures(),
    ];

    // Every change of the features goes through here, so that growth follows them at once.
    private void SetFeatures(List<CountryFeatures> features)
    {
        MapCountryFeatures = features;
        Recalculate();
    }

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype != TimeEventType.Tick)
            return;

        CheckHearthCaptured();
        CountDownBlockedBirth();
        if (DevouringMistTickCount > 0)
            LiftDevouringMist();
        if (HasReligion)
        {
            Grow();
            ShowParticles();
            Spread();
        }

        ShowColour();
    }

    private void OnAbilityEvent(AbilityEvent abilityEvent)
    {
        if (abilityEvent.EventSubtype is AbilityEventType.BuyAbility or AbilityEventType.ReturnAbility)
            Recalculate();
    }

    private void Announce(CountryEventType type) => new CountryEvent(type, this).Dispatch();
}
