/*
 * Carries the faith from a country with religion to its neighbours, once per tick. Spread rolls a
 * chance for each neighbour open to the faith and pools those for which abilities give a positive
 * impose value; when the countdown runs out, one of that pool is offered the faith without a roll.
 * EnlightCountry starts the countdown, and an offer to a neighbour stops it.
 */
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;
using Numen.Game.World.Bubbles;

namespace Numen.Game.World.Countries;

// The faith crosses a border in two steps: the neighbour is offered a bubble, and tapping it makes the first believer.
public sealed partial class MapCountry
{
    private const int CountriesThatSpreadForCertain = 2;
    private const int ShortestForcedDelay = 20;
    private const int LongestForcedDelay = 59;

    private readonly List<MapCountry> _forcedSpreadPool = [];
    private float _publicContact;
    private float _additionalImposeChance;

    /// <summary>The years until the faith is carried to a neighbour for certain; 0 when it is not to be.</summary>
    public int DelayBeforeEnlightNearbyCountry { get; private set; }

    private bool IsOpenToFaith =>
        !HasReligion && ReligionMayBeBorn && (HasAteismHearthBubble || !BubbleController.Instance.KeepsFaithOut(this));

    /// <summary>Offers the faith to this country.</summary>
    public void PreEnlightCountry() => BubbleController.Instance.SpawnBubble(BubbleType.NewCountry, this);

    /// <summary>The faith arrives.</summary>
    public void EnlightCountry(int religiousCount)
    {
        BelieverCount = MathfExtension.Clamp(BelieverCount + religiousCount, 0, CitizenCount);
        Announce(CountryEventType.Believed);

        // The delay is a whole number from 20 to 59; the 1 is added because the upper bound is
        // left out of the draw.
        if (CountryController.Instance.BelievedCountries.Count <= CountriesThatSpreadForCertain)
            DelayBeforeEnlightNearbyCountry = Chance.Rules.Range(ShortestForcedDelay, LongestForcedDelay + 1);
    }

    /// <summary>Makes another country a neighbour, in this direction only.</summary>
    public void AddPareCountry(MapCountry? country)
    {
        if (country != null)
            PareMapCountries.Add(country);
    }

    private void Spread()
    {
        _forcedSpreadPool.Clear();
        for (int i = 0; i < PareMapCountries.Count; i++)
        {
            if (PareMapCountries[i].IsOpenToFaith)
                TrySpreadTo(PareMapCountries[i]);
        }

        // The tests run in order: the delay drops only in a year when a Spread ability is held,
        // and an offer won by chance above has already set it to 0, so no forced one follows.
        if (DelayBeforeEnlightNearbyCountry > 0 && HasSpreadAbility()
            && --DelayBeforeEnlightNearbyCountry == 0 && _forcedSpreadPool.Count > 0)
        {
            OfferFaithTo(_forcedSpreadPool.PickRandom());
        }
    }

    private void TrySpreadTo(MapCountry neighbour)
    {
        float impose = AbilityController.Instance.GetAdditionalImposeValue(neighbour.MapCountryFeatures);
        float bonus = AbilityController.Instance.GetActiveAbilitysBonus(neighbour.ActiveAbilities);
        if (impose > 0)
            _forcedSpreadPool.Add(neighbour);

        // With half the citizens believing, a contact of 10, popularity 2, impose 1 and bonus 1,
        // this gives 50 / 10 * 3 = 15 against a roll from 1 to 100. The additional chance comes
        // last, so nothing scales it.
        double chance = BelieverCount / CitizenCount * 100 / _publicContact * (Religion.Popularity + impose) * bonus
            + _additionalImposeChance;
        if (chance != 0 && chance > Chance.Rules.Range(1f, 100f))
            OfferFaithTo(neighbour);
    }

    private void OfferFaithTo(MapCountry neighbour)
    {
        neighbour.PreEnlightCountry();
        DelayBeforeEnlightNearbyCountry = 0;
    }

    private static bool HasSpreadAbility() =>
        AbilityController.Instance.TakedAbilities.Any(ability => ability.AbilityData.AbilityCategory == AbilityCategory.Spread);
}
