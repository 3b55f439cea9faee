using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;
using Numen.Game.World.Faith;

namespace Numen.Game.World.Countries;

// The modifiers are worked out when something they depend on changes, so that a year is a handful of multiplications.
public sealed partial class MapCountry
{
    /// <summary>How many of its four types a ruler wants the faith's abilities to suit: one bores, three flatter.</summary>
    public const int TypesThatSatisfyRuler = 2;

    private const float LastCountryHaste = 4;
    private const float GrowthUnderHearth = 0.3f;
    private const float YearsToChangeTemper = 10;

    private float _believerModifier;
    private float _superBelieverModifier;
    private int _baseTickCountForFull;
    private float _believerTickModifier;
    private int _tickCountForFull = 1;

    /// <summary>It has been announced as won over, which happens once in a game.</summary>
    public bool HasBeenFullBelieved { get; private set; }

    /// <summary>The sum of its four types' penalties, as last used for its believers' growth.</summary>
    public float Penalty { get; private set; }

    public bool RemovePenalty => HasHolyMessenger || HasWorldTree || DevouringMistTickCount > 0;

    private static ReligionController Religion => ReligionController.Instance;

    /// <summary>Works out the fewest years in which the country can be converted.</summary>
    public void CalculateFeatures()
    {
        int abilities = 0, coveredTypes = 0;
        foreach (var feature in MapCountryFeatures)
        {
            int count = Religion.GetFeatureCount(feature);
            abilities += count;
            coveredTypes += Math.Min(count, 1);
        }

        int years = _secretMassSettings?.TickCountForFull
            ?? _higherSpiritWorldTickCount
            ?? (int)MathF.Round(_baseTickCountForFull - _baseTickCountForFull / _believerTickModifier * abilities);
        _tickCountForFull = Math.Max(1, years);

        if (coveredTypes == TypesThatSatisfyRuler)
            Announce(CountryEventType.RulerSatisfied);
    }

    public void CalculateBelieverModifier()
    {
        Penalty = 0;
        if (!RemovePenalty)
        {
            foreach (var feature in MapCountryFeatures)
                Penalty += Religion.GetModifierValue(feature);
        }

        float popularity = Religion.Popularity;
        float modifier = _higherSpiritWorldTickCount != null
            ? popularity + 1
            : 1 + Math.Max(0, popularity + popularity * Penalty);
        _believerModifier = Math.Max(0, _secretMassSettings?.BelieverModifier ?? modifier);
    }

    public void CalculateSuperBelieverModifier()
    {
        float modifier = Religion.Austerity + 1 + Religion.Fanaticism;
        if (HasAteismHearthBubble)
            modifier = (modifier - 1) * GrowthUnderHearth + 1;
        _superBelieverModifier = _secretMassSettings?.SuperBelieverModifier ?? modifier;
    }

    private void Recalculate()
    {
        CalculateFeatures();
        CalculateBelieverModifier();
        CalculateSuperBelieverModifier();
    }

    private void Grow()
    {
        bool isLast = !HasAteismHearth
            && CountryController.Instance.FirstTwoNotSuperBelieverCountries is [var only] && only == this;
        float haste = isLast ? LastCountryHaste : 1;
        GrowBelievers(_believerModifier * haste);
        GrowSuperBelievers(_superBelieverModifier * haste);
    }

    private void GrowBelievers(float modifier)
    {
        double growth = BelieverCount * modifier - BelieverCount;
        if (growth < 0)
        {
            CalculateBelieverModifier();
            return;
        }

        // Growth is geometric, but no country converts faster than its tick count allows. Even a hamlet gains one a year.
        growth = Math.Min(growth, Math.Max(1, CitizenCount / _tickCountForFull));
        BelieverCount = MathfExtension.Clamp(BelieverCount + growth, 0, CitizenCount);

        if (FullBelieved && !HasBeenFullBelieved)
        {
            HasBeenFullBelieved = true;
            Announce(CountryEventType.FullBelieved);
        }
    }

    private void GrowSuperBelievers(float modifier)
    {
        if (HasAteismHearth || BelieverCount < 1)
            return;

        float austerity = Religion.Austerity, fanaticism = Religion.Fanaticism;
        if (Math.Max(austerity, fanaticism) > 0 && SuperBelieverCount == 0)
            SuperBelieverCount = 1;

        double growth = Math.Min(SuperBelieverCount * modifier - SuperBelieverCount, BelieverCount / _tickCountForFull);
        SuperBelieverCount = WithinBelievers(SuperBelieverCount + growth);

        if (austerity == 0 && fanaticism == 0)
        {
            EnlightenmentCount = FanaticCount = 0;
            return;
        }

        // Events can push one stat as far below zero as the other is above it, and then there is no ratio to move towards.
        float devotion = austerity + fanaticism;
        if (devotion != 0)
        {
            float target = fanaticism > austerity ? fanaticism / devotion : 1 - austerity / devotion;
            CurrentFanaticism = Mathematics.Clamp01(CurrentFanaticism + (target - CurrentFanaticism) / YearsToChangeTemper);
        }

        Split(growth);
    }
}
