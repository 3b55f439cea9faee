/*
 * Carries out an intervention on its chosen country: ActivateAbility calls ActOn, which picks the
 * handler for the type. Handlers for lasting works are mostly split in two. The Make or Activate
 * half changes the country and the lists here, and the Show half takes an effect from the pool and
 * places it, so that Restore can show saved works again without repeating their consequences. A
 * raid is different: it runs on as a routine and pays out when its boat lands. Bifrost needs both
 * of its countries chosen beforehand, and the secret mass shares one countdown that the yearly
 * tick runs down.
 */
using Numen.Game.Abilities.Active.Settings;
using Numen.Game.Abilities.Effects;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Values;
using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;

namespace Numen.Game.Abilities.Active;

// The interventions that are aimed at a country. The rule is asked when the bubble is placed, and not again when it is tapped.
public sealed partial class ActiveAbilityController
{
    private const float ThunderboltSeconds = 2, ContractKillingSeconds = 3;
    /// <summary>
    /// The death toll is kept as positive numbers and negated where it is applied.
    /// </summary>
    private const int FewestKilledByAwe = 2, MostKilledByAwe = 100, MostMessengerConverts = 19;
    private const int RaidLoot = 5;
    private const int SecretMassYears = 5, SecretMassRelief = 10;

    /// <summary>
    /// These five lists hold the countries whose marks must come back with a saved run. Restore
    /// fills them directly and then calls the Show methods, which is why those must not add to
    /// them.
    /// </summary>
    private readonly List<MapCountry> _countryWithHolyMassenger = [];
    private readonly List<MapCountry> _countriesWithTemple = [];
    private readonly List<MapCountry> _countriesWithMonolith = [];
    private readonly List<MapCountry> _countriesWithGateOfTheWorlds = [];
    private readonly List<MapCountry> _countriesWithCandles = [];
    private readonly List<StatueEffect> _temples = [];
    private readonly List<WorldTreeEffect> _worldTrees = [];
    /// <summary>
    /// Filled in order as the two bubbles are placed, and emptied when the bridge is built or the
    /// use is cancelled. While the first is null, the next bubble placed counts as the bridge's
    /// start.
    /// </summary>
    private MapCountry? _firstCountryBifrost, _secondCountryBifrost;
    /// <summary>
    /// Doubles as the mark that the joint effect has been spawned, so it appears once.
    /// </summary>
    private Node? _monolithallCountriesPrefab;
    /// <summary>
    /// Years left of the secret mass. OnTimeEvent takes one off per tick and ends the mass in the
    /// step from 1 to 0; at 0 nothing is running.
    /// </summary>
    private int _secretMassTickCount;

    public List<MonolithEffect> MonolithEffects { get; } = [];

    private int TempleCount => _countriesWithTemple.Count;

    private MonolithCountriesPair[] MonolithPairs => Settings<Monolith>(ActiveAbilityType.Monolith).Countries;

    /// <summary>The fruit has been picked.</summary>
    public void DisableWorldTreeGrowEffect(MapCountry? country) =>
        _worldTrees.Where(tree => tree.Country == country).ForEach(tree => tree.DisableGrowEffect());

    /// <summary>
    /// Lasting marks leave the seconds at 0, while the thunderbolt passes 2 and the contract
    /// killing 3.
    /// </summary>
    private static EffectObject MakeEffect(PoolObjectType kind, ActiveAbilityType type, MapCountry country, float seconds = 0)
    {
        var effect = Take<EffectObject>(kind);
        effect.ActivateEffect(type, country, seconds, 0);
        return effect;
    }

    private static EffectObject MakeEffect(PoolObjectType kind, ActiveAbilityType type, Node place, float seconds = 0)
    {
        var effect = Take<EffectObject>(kind);
        effect.ActivateEffect(type, place.Position, seconds, 0);
        return effect;
    }

    private static void Select(MapCountry country) => new CountryEvent(CountryEventType.Selected, country).Dispatch();

    /// <summary>
    /// Runs before ActivateAbility counts the use and drops its price, so a handler can still read
    /// what was paid. A type without a handler does nothing here, yet its use is still counted and
    /// ended.
    /// </summary>
    private void ActOn(MapCountry country, ActiveAbilityType type)
    {
        Action<MapCountry>? act = type switch
        {
            ActiveAbilityType.Thunderbolt => MakeThunderbolt,
            ActiveAbilityType.Bifrost => _ => MakeBifrost(_firstCountryBifrost!, _secondCountryBifrost!),
            ActiveAbilityType.HolyMessenger => MakeHolyMessenger,
            ActiveAbilityType.Temple => MakeTemple,
            ActiveAbilityType.WorldTree => _ => MakeWorldTree(country, new WorldTreeData()),
            ActiveAbilityType.Raid => MakeRaid,
            ActiveAbilityType.SecretMass => ActivateSecretMass,
            ActiveAbilityType.Privacy or ActiveAbilityType.ContractKilling => ActivateContractKilling,
            ActiveAbilityType.SecretHeadquarters => MakeSecretHeadquarters,
            ActiveAbilityType.Monolith => MakeMonolith,
            ActiveAbilityType.GateOfTheWorlds => MakeGateOfTheWorlds,
            ActiveAbilityType.DevouringMist => ActivateDevouringMist,
            _ => null,
        };
        act?.Invoke(country);
    }

    private static void MakeThunderbolt(MapCountry country)
    {
        country.CloseEvent();
        country.AddHolyMessenger();
        MakeEffect(PoolObjectType.LightingStrike_vfx, ActiveAbilityType.Thunderbolt, country, ThunderboltSeconds);
    }

    /// <summary>
    /// The link is made in both directions, and the IDs are recorded so that a continued run can
    /// draw the rainbow again. The two fields are emptied last, or the next bridge would start with
    /// this one's countries.
    /// </summary>
    private void MakeBifrost(MapCountry first, MapCountry second)
    {
        first.AddPareCountry(second);
        second.AddPareCountry(first);
        CountryWithBifrost.Add(
            new BifrostData { FirstCountryID = first.Data.CountryID, SecondCountryID = second.Data.CountryID });
        ShowRainbow(first, second);
        _firstCountryBifrost = _secondCountryBifrost = null;
    }

    private static RainbowEffect ShowRainbow(MapCountry first, MapCountry second)
    {
        var rainbow = Take<RainbowEffect>(PoolObjectType.Rainbow);
        rainbow.SetRainbowEffecft(first, second);
        return rainbow;
    }

    private void MakeHolyMessenger(MapCountry country)
    {
        // The bounds are negated, so the larger number comes first: with an upper bound that is
        // left out, as the + 1 implies, the change runs from -100 to -2. The converts below run
        // from 1 to 19 in the same way.
        country.ChangeCitizenCount(Chance.Rules.Range(-MostKilledByAwe, -FewestKilledByAwe + 1), updateDependency: true);
        country.EnlightCountry(Chance.Rules.Range(1, MostMessengerConverts + 1));
        ShowHolyMessenger(country);
        _countryWithHolyMassenger.Add(country);
        Select(country);
    }

    private static EffectObject ShowHolyMessenger(MapCountry country) =>
        MakeEffect(PoolObjectType.HeavenlyMessenger, ActiveAbilityType.HolyMessenger, country);

    private void MakeTemple(MapCountry country)
    {
        _countriesWithTemple.Add(country);
        country.AddTemple();
        ShowTemple(country);
        Select(country);
    }

    private StatueEffect ShowTemple(MapCountry country)
    {
        var temple = Take<StatueEffect>(PoolObjectType.Temple);
        temple.ActivateStatue(country);
        _temples.Add(temple);
        return temple;
    }

    /// <summary>
    /// No list is kept here: the country itself carries the flag, and loading goes by that.
    /// </summary>
    private static void MakeSecretHeadquarters(MapCountry country)
    {
        country.AddSecretHeadquarter();
        ShowSecretHeadquarters(country);
    }

    private static SecretHeadquarterEffect ShowSecretHeadquarters(MapCountry country)
    {
        var keep = Take<SecretHeadquarterEffect>(PoolObjectType.SecretHeadquarters);
        keep.Activate(country);
        return keep;
    }

    /// <summary>
    /// Serves new and restored trees alike. A new one starts from empty growth data, a restored one
    /// from its saved data, and both register with the country here.
    /// </summary>
    private WorldTreeEffect MakeWorldTree(MapCountry country, WorldTreeData growth)
    {
        var tree = Take<WorldTreeEffect>(PoolObjectType.WorldTree);
        tree.InitTree(country, growth);
        _worldTrees.Add(tree);
        country.AddWorldTree();
        return tree;
    }

    private void MakeRaid(MapCountry target)
    {
        // ActivateAbility removes the paid price as soon as this returns, so it is copied first to
        // the uses on the way. A run saved while the boat is at sea can then still refund it.
        _pricesOnTheWay.Add((ActiveAbilityType.Raid, _pricesPaid.GetValueOrDefault(ActiveAbilityType.Raid)));
        // The start cannot be null here, because ActivateAbility cancels a raid that has none.
        StartRoutine(MakeRaidEffect(FindRaidStart(target)!, target));
    }

    private static MapCountry? FindRaidStart(MapCountry target) =>
        FindNearestBelievedCountryByPair(target) ?? FindNearestBelievedCountryByDistance(target);

    /// <summary>
    /// Searches breadth first along the country links, so the believing country fewest links away
    /// wins. With target T linked to A, and A to B, where only B has religion, T and A are passed
    /// over and B is returned. A target that has religion itself is returned at once. Null means
    /// that no linked country believes.
    /// </summary>
    private static MapCountry? FindNearestBelievedCountryByPair(MapCountry target)
    {
        HashSet<MapCountry> seen = [target];
        Queue<MapCountry> frontier = new(seen);
        while (frontier.TryDequeue(out var country))
        {
            if (country.HasReligion)
                return country;
            // Add is false for a country already seen, so each is queued once and the search ends
            // even where links form a circle.
            country.PareMapCountries.Where(seen.Add).ForEach(frontier.Enqueue);
        }

        return null;
    }

    /// <summary>
    /// Squared distance gives the same order as distance without the root. With no believing
    /// countries the result is null, which leaves the raid without a start.
    /// </summary>
    private static MapCountry? FindNearestBelievedCountryByDistance(MapCountry target) => World.BelievedCountries
        .MinBy(country => Vector3.DistanceSquared(country.BubblePosition.Position, target.BubblePosition.Position));

    /// <summary>The loot comes with the boat, which waits for the clock.</summary>
    private IEnumerable<Wait> MakeRaidEffect(MapCountry start, MapCountry target)
    {
        var boat = Take<RaidEffect>(PoolObjectType.Raid);
        boat.StartRaid(start, target);
        yield return Wait.Until(() => boat.HasLanded);
        // From here on the price is no longer owed back, so this comes before the rewards.
        Arrived(ActiveAbilityType.Raid);

        // Only a land that the faith has yet to reach pays tribute: the faithful of a rich land owe none to their own god.
        if (target is { WelfareType: WelfareType.Rich, HasReligion: false })
            AddPoints(GetAbilitySettings(ActiveAbilityType.Raid).Cost + RaidLoot);
        target.PreEnlightCountry();
    }

    private void ActivateSecretMass(MapCountry country)
    {
        // There is one countdown for the whole map, so a second gathering prolongs the first.
        _secretMassTickCount = SecretMassYears;
        country.ActivateSecretMass(Settings<SecretMass>(ActiveAbilityType.SecretMass));
        ShowCandles(country);
        // A country that holds a second mass is listed once, so a continued run shows one set of
        // candles there.
        if (!_countriesWithCandles.Contains(country))
            _countriesWithCandles.Add(country);
        LowerAtheism(SecretMassRelief);
    }

    // The gathering leaves its candles behind for good.
    private static EffectObject ShowCandles(MapCountry country) =>
        MakeEffect(PoolObjectType.SecretMass, ActiveAbilityType.SecretMass, country);

    /// <summary>
    /// Goes over the whole map, since the shared countdown does not record which countries took
    /// part.
    /// </summary>
    private static void DisableSecretMass() => World.MapCountries.ForEach(country => country.DisableSecretMass());

    /// <summary>
    /// Privacy comes here too, and shows the same effect under the contract killing type.
    /// </summary>
    private static void ActivateContractKilling(MapCountry country)
    {
        MakeEffect(PoolObjectType.ContractKilling, ActiveAbilityType.ContractKilling, country, ContractKillingSeconds);
        country.CloseEvent();
    }

    private void MakeMonolith(MapCountry country)
    {
        // A stone needs at least one believer in its country, so one is made where there is none.
        if (!country.HasBeliever)
            country.EnlightCountry(1);
        _countriesWithMonolith.Add(country);
        ShowMonolith(country);
        Select(country);
    }

    private MonolithEffect ShowMonolith(MapCountry country)
    {
        var monolith = Take<MonolithEffect>(PoolObjectType.Monolith);
        monolith.Init(country);
        // Must come before the update, which looks for stones in this list and would otherwise
        // miss the new one.
        MonolithEffects.Add(monolith);
        UpdateMonolithEffect();
        return monolith;
    }

    private void UpdateMonolithEffect()
    {
        MonolithEffect? StoneOn(string id) => MonolithEffects.Find(stone => stone.TargetCountry.Data.CountryID == id);

        List<Vector3> corners = [];
        // A pair counts once both of its stones stand. Its first stone gives the corner, so in a
        // ring A-B, B-C, C-A each stone is counted once.
        foreach (var pair in MonolithPairs)
        {
            if (StoneOn(pair.CountryFirst) is not { } first || StoneOn(pair.CountrySecond) is not { } second)
                continue;
            first.PlayParticle(first.TargetCountry, second.TargetCountry);
            corners.Add(first.Node.Position);
        }

        if (corners.Count < MonolithPairs.Length || _monolithallCountriesPrefab != null)
            return;

        _monolithallCountriesPrefab = Stage.Spawn(Settings<Monolith>(ActiveAbilityType.Monolith).AllCountriesPrefab());
        // The mean of the corners: with three, each adds a third of its position.
        _monolithallCountriesPrefab.Position =
            corners.Aggregate(Vector3.Zero, (middle, corner) => middle + corner / corners.Count);
    }

    private void MakeGateOfTheWorlds(MapCountry country)
    {
        ShowGate(country);
        _countriesWithGateOfTheWorlds.Add(country);
        // Gates that already have the new country among their links are passed over, so no link is
        // added twice.
        foreach (var gate in _countriesWithGateOfTheWorlds.Where(gate => !gate.PareMapCountries.Contains(country)))
            gate.AddPareCountry(country);
    }

    private static EffectObject ShowGate(MapCountry country) =>
        MakeEffect(PoolObjectType.GateOfTheWorlds, ActiveAbilityType.GateOfTheWorlds, country.BubblePosition);

    /// <summary>
    /// The country keeps the mist's tick count, and loading shows the mist again while that is
    /// above 0.
    /// </summary>
    private void ActivateDevouringMist(MapCountry country)
    {
        country.AddDevouringMist(Settings<DevouringMist>(ActiveAbilityType.DevouringMist));
        ShowDevouringMist(country);
    }

    private static DevouringMistEffect ShowDevouringMist(MapCountry country)
    {
        var mist = Take<DevouringMistEffect>(PoolObjectType.DevouringMist);
        mist.InitEffect(country);
        return mist;
    }
}
