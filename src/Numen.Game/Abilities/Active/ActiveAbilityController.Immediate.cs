/*
 * Carries out the interventions that act without a land being picked on the map. ImmediateAction
 * turns a type into the method to run, and CanAct tells beforehand whether there is a country to
 * act on. Short ones change the world at once and close their use through EndUse or a timer; the
 * spirit flight and the whirlwind run as routines that close it when the journey is over. The
 * upper world, the terror fires and the whirlwinds outlast the call, so they are kept in fields
 * that SaveLasting writes and ResumeLasting fills again.
 */
using Numen.Game.Abilities.Active.Popups;
using Numen.Game.Abilities.Active.Settings;
using Numen.Game.Abilities.Effects;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Values;
using Numen.Game.Core.Windows;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Active;

// The interventions that need no country. Each ends its own use, or leaves that to its popup.
public sealed partial class ActiveAbilityController
{
    private const float SpiritFlyHomeShare = 0.8f;
    private const int FewestWhirlwindCountries = 5, MostWhirlwindCountries = 9;
    private const float ExodusSeconds = 10, OdesSeconds = 2;
    private const int ExodusSteps = 2, ExodusStepsWithWinds = 3;
    private const int PoolPerTemple = 600;
    private const int SacrificeRelief = 10, TerrorRelief = 20;
    private const int MostTerrorPlaces = 5;
    private const float AstralTravelSeconds = 2, AstralTravelRest = 0.5f;

    private bool _higherSpiritWorldActive;
    /// <summary>
    /// Ticks left in the upper world; it is saved only while _higherSpiritWorldActive is set.
    /// </summary>
    private int _higherSpiritWorldTime;
    private HigherSpiritWorldEffect? _higherSpiritWorldEffect;
    private readonly List<TerrorEffect> _terrorFires = [];
    private readonly List<TornadoEffect> _whirlwinds = [];
    /// <summary>
    /// Both stay zero until MakeDarkGodsAppear finds the monoliths complete, and both are saved
    /// with the game.
    /// </summary>
    private int _darkGodsAppearTickCount, _darkGodsAppearPointsPerTick;

    private static UIController Windows => UIController.Instance;

    // The registry lists a country again each time the faith arrives there.
    private static List<MapCountry> BelievingCountries => [.. World.BelievedCountries.Distinct()];

    /// <summary>
    /// The use stays open while the popup waits for a choice; applying the chosen pair to the
    /// countries is what closes it.
    /// </summary>
    public void MakeAlignBalance(AlignBalanceType pair)
    {
        World.ChangeFeatureForAllCountries(pair);
        EndUse(ActiveAbilityType.AlignBalance);
    }

    public void DisableBalance() => EndUse(ActiveAbilityType.Balance);

    private static bool WaitsForChoice(ActiveAbilityType type) =>
        type is ActiveAbilityType.Prediction or ActiveAbilityType.AlignBalance or ActiveAbilityType.Balance;

    // Their new land is offered only when the spirit or the traveller gets there.
    private static bool ArrivesLater(ActiveAbilityType type) =>
        type is ActiveAbilityType.SpiritFly or ActiveAbilityType.AstralTravel;

    /// <summary>
    /// Keeps the random picks of these two from running on an empty list: the spirit needs a
    /// country to start from, the traveller one to reach.
    /// </summary>
    private static bool CanAct(ActiveAbilityType type) => type switch
    {
        ActiveAbilityType.SpiritFly => World.BelievedCountries.Count > 0,
        ActiveAbilityType.AstralTravel => World.NotBelievedCountries.Count > 0,
        _ => true,
    };

    /// <returns>Null for an intervention that does nothing before it is completed.</returns>
    private Action? ImmediateAction(ActiveAbilityType type) => type switch
    {
        ActiveAbilityType.Eclipse => MakeEclipse,
        ActiveAbilityType.SevenGodsOfLuck => MakeSevenGodsOfLuck,
        ActiveAbilityType.SpiritFly => () => StartRoutine(MakeSpiritFlyEffect()),
        ActiveAbilityType.DivineWhirlwind => MakeDivineWhirlwind,
        ActiveAbilityType.RhapsodyExodus => MakeRhapsodyExodus,
        ActiveAbilityType.GodsOdes => MakeGodsOdes,
        ActiveAbilityType.Prediction => MakePrediction,
        ActiveAbilityType.Sacrifice => MakeSacrifice,
        ActiveAbilityType.AlignBalance => ActivateAlignBalance,
        ActiveAbilityType.AstralTravel => ActivateAstralTravel,
        ActiveAbilityType.HigherSpiritWorld => ActivateHigherSpiritWorld,
        ActiveAbilityType.Balance => ActivateBalance,
        ActiveAbilityType.Terror => ActivateTerror,
        _ => null,
    };

    private static void MakePrediction() => Windows.OpenWindow<PredictionWindow>();

    private static void ActivateAlignBalance() => Windows.OpenWindow<AlignBalancePopup>();

    private static void ActivateBalance() => Windows.OpenWindow<BalancePopup>();

    private IEnumerable<Wait> MakeSpiritFlyEffect()
    {
        var believing = BelievingCountries;
        // BelieverPercent is a share, so this means above 80 percent; with no such country, any
        // believing one may be the start.
        var strongholds = believing.FindAll(country => country.BelieverPercent > SpiritFlyHomeShare);
        var start = (strongholds.Count > 0 ? strongholds : believing).PickRandom();
        // When no country is left without the faith, the spirit flies back to its own start, so
        // there is still a target.
        var target = World.NotBelievedCountries.DefaultIfEmpty(start).PickRandom();

        var spirit = Take<SpiritFlyEffect>(PoolObjectType.SpiritFlyEffect);
        spirit.InitEffect(start, target);
        yield return Wait.Seconds(SpiritFlyEffect.FlightSeconds);

        // Start and target were fixed before the flight, so the land that is enlightened is the
        // one the spirit was sent to, whatever changed meanwhile.
        target.PreEnlightCountry();
        Arrived(ActiveAbilityType.SpiritFly);
        EndUse(ActiveAbilityType.SpiritFly);
        spirit.ReturnToPool();
    }

    private void MakeDivineWhirlwind()
    {
        // The upper bound is exclusive, hence the + 1: five to nine countries are asked for.
        int count = Chance.Rules.Range(FewestWhirlwindCountries, MostWhirlwindCountries + 1);
        StartRoutine(MakeDivineWhirlwindEffect([.. BelievingCountries.PickRandom(count)]));
    }

    private IEnumerable<Wait> MakeDivineWhirlwindEffect(List<MapCountry> path)
    {
        // With nowhere to go there is no tornado to follow, so the use is closed here after the
        // usual animation time.
        if (path.Count == 0)
        {
            yield return Wait.Seconds(TornadoEffect.AnimTime);
            EndUse(ActiveAbilityType.DivineWhirlwind);
            yield break;
        }

        var tornado = Take<TornadoEffect>(PoolObjectType.Tornado);
        tornado.InitTornado(path);
        FollowWhirlwind(tornado);
    }

    // The use lasts as long as the tour, which a continued game takes up where it was left.
    private void FollowWhirlwind(TornadoEffect tornado)
    {
        _whirlwinds.Add(tornado);
        StartRoutine(EndWithTour(tornado));
    }

    private IEnumerable<Wait> EndWithTour(TornadoEffect tornado)
    {
        yield return Wait.Until(() => !tornado.Touring);
        // Off the list before the use ends, so a finished tour is no longer saved or resumed.
        _whirlwinds.Remove(tornado);
        EndUse(ActiveAbilityType.DivineWhirlwind);
    }

    private void MakeRhapsodyExodus()
    {
        // The singers only walk through countries that have no faith yet.
        List<MapCountry> reached = [], frontier = _countriesWithTemple;
        // Each step moves one ring of neighbours outwards from the temples: two rings, or three
        // with Winds of Wandering.
        for (int step = 0; step < (_windsOfWanderingActive ? ExodusStepsWithWinds : ExodusSteps); step++)
        {
            // A new list is assigned each time, so _countriesWithTemple, the first frontier, is
            // not altered. Except leaves out countries of earlier rings and also drops duplicates,
            // so a land bordering two temples counts once in the draw.
            frontier = [.. World.GetPairCountries(frontier).Where(country => !country.HasReligion).Except(reached)];
            reached.AddRange(frontier);
        }

        // One country is asked for per temple, drawn from all the rings together: three temples
        // give at most three new lands.
        reached.PickRandom(TempleCount).ForEach(country => country.PreEnlightCountry());
        _temples.ForEach(MakeRhapsodyExodusEffect);
        EndUseAfter(ExodusSeconds, ActiveAbilityType.RhapsodyExodus);
    }

    private static void MakeRhapsodyExodusEffect(StatueEffect temple) =>
        MakeEffect(
            PoolObjectType.RhapsodyExodusEffect, ActiveAbilityType.RhapsodyExodus, temple.EffectExodusPoint, ExodusSeconds);

    private void MakeGodsOdes()
    {
        // Three temples, for example, change the pool by 1800.
        AteismController.Instance.ChangeAteismPool(TempleCount * PoolPerTemple);
        _temples.ForEach(MakeGodsOdesEffect);
        EndUseAfter(OdesSeconds, ActiveAbilityType.GodsOdes);
    }

    private static void MakeGodsOdesEffect(StatueEffect temple) =>
        MakeEffect(PoolObjectType.GodsOddesEffect, ActiveAbilityType.GodsOdes, temple.EffectOdesPoint, OdesSeconds);

    private void MakeSacrifice()
    {
        Windows.OpenWindow<SacrificePopup>();
        LowerAtheism(SacrificeRelief);
        _worldTrees.ForEach(tree => tree.LevelUp());
    }

    private void ActivateAstralTravel()
    {
        // Chosen at departure and captured by the timer, so the bubble appears in the very country
        // the traveller was sent to.
        var target = World.NotBelievedCountries.PickRandom();
        var traveller = Take<AstralTravelEffect>(PoolObjectType.AstralTravel);
        traveller.InitEffect(target);
        traveller.ReturnToPool(AstralTravelSeconds);
        Timers.After(Wait.Seconds(AstralTravelSeconds), () =>
        {
            Arrived(ActiveAbilityType.AstralTravel);
            BubbleController.Instance.SpawnBubble(BubbleType.NewCountry, target);
        }, this);
        EndUseAfter(AstralTravelRest, ActiveAbilityType.AstralTravel);
    }

    private void ActivateHigherSpiritWorld()
    {
        // Returned and learned again while it runs, it has a fresh button; but its bonuses are only taken off once.
        if (!_higherSpiritWorldActive)
            EnterHigherSpiritWorld();

        // The clock goes back to its full length on every activation, even when the bonuses are
        // already in force.
        _higherSpiritWorldTime = Settings<HigherSpiritWorld>(ActiveAbilityType.HigherSpiritWorld).PauseTickCount;
        ShowHigherSpiritWorld();
    }

    /// <summary>Every country, and the atheism meter, are in the upper world from now on.</summary>
    private void EnterHigherSpiritWorld()
    {
        // DisableHigherSpiritWorld takes off the same settings, so each entry must be matched by
        // one exit. ResumeLasting calls this directly, to restore the rules before anything is
        // shown.
        var settings = Settings<HigherSpiritWorld>(ActiveAbilityType.HigherSpiritWorld);
        World.ActivateHigherSpiritWorld(settings);
        AteismController.Instance.ActivateHigherSpiritWorld(settings.AdditionalAteismTemp);
        _higherSpiritWorldActive = true;
    }

    private void ShowHigherSpiritWorld()
    {
        var bar = Windows.Main.HigherSpiritWorlProgress;
        // The scale is the full length and the value is what is left, so a resumed game with 4 of
        // 10 ticks remaining shows 4 out of 10.
        bar.Show(Settings<HigherSpiritWorld>(ActiveAbilityType.HigherSpiritWorld).PauseTickCount);
        bar.UpdateValue(_higherSpiritWorldTime);

        // An effect still held goes back to the pool first, so a renewed activation does not leave
        // two on screen.
        _higherSpiritWorldEffect?.ReturnToPool();
        _higherSpiritWorldEffect = Take<HigherSpiritWorldEffect>(PoolObjectType.HigherSpiritWorld);
        _higherSpiritWorldEffect.InitEffect();
    }

    private void HigherSpiritWorldTick()
    {
        // The tick that reaches zero only empties the bar; the next one ends it. With 2 left, the
        // ticks show 1, then 0, and the third disables.
        if (_higherSpiritWorldTime <= 0)
            DisableHigherSpiritWorld();
        else
            Windows.Main.HigherSpiritWorlProgress.UpdateValue(--_higherSpiritWorldTime);
    }

    private void DisableHigherSpiritWorld()
    {
        var settings = Settings<HigherSpiritWorld>(ActiveAbilityType.HigherSpiritWorld);
        Windows.Main.HigherSpiritWorlProgress.Hide();
        World.DisableHigherSpiritWorld(settings);
        AteismController.Instance.DisableHigherSpiritWorld(settings.AdditionalAteismTemp);
        // The field is cleared right after this, so a later activation does not return an effect
        // that is already fading.
        _higherSpiritWorldEffect?.FadeAway();
        (_higherSpiritWorldActive, _higherSpiritWorldEffect) = (false, null);
        EndUse(ActiveAbilityType.HigherSpiritWorld);
    }

    private void ActivateTerror()
    {
        LowerAtheism(TerrorRelief);
        // LifeTime loses its fraction here: 4.9 would burn as 4.
        int years = (int)GetEffectSettings(ActiveAbilityType.Terror).LifeTime;
        foreach (var place in _config.PlacesForTerrorEffect.PickRandom(MostTerrorPlaces))
            LightTerrorFire(place, years);
    }

    /// <summary>
    /// Used for new fires and for saved ones; the fire is returned so that ResumeLasting can show
    /// it as already settled.
    /// </summary>
    private TerrorEffect LightTerrorFire(Vector2 place, int years)
    {
        // A fire leaves the list as it dies down, and then goes back to the pool to be lit anew.
        var fire = Take<TerrorEffect>(PoolObjectType.Terror);
        fire.Node.Position = place.WithZ();
        fire.InitEffect(years, burntOut: burnt => _terrorFires.Remove(burnt));
        _terrorFires.Add(fire);
        return fire;
    }

    private void MakeDarkGodsAppear()
    {
        var settings = Settings<DarkGodsAppear>(ActiveAbilityType.DarkGodsAppear);
        // A negative relief raises atheism, by the percent given in the settings.
        LowerAtheism(-settings.ChangeAteismProgressInPercent);
        Windows.Main.DarkGodsAppear.Show();
        // The rest happens only when there are as many monolith effects as pairs whose first
        // country is found in the world.
        if (MonolithPairs.Count(pair => World.GetCountryByID(pair.CountryFirst) != null) != MonolithEffects.Count)
            return;

        // Read after the raise above, so that is wiped out too: a share of 0.5 becomes a relief of
        // 50.
        LowerAtheism((int)(AteismController.Instance.AteismProgressPercent * 100));
        (_darkGodsAppearTickCount, _darkGodsAppearPointsPerTick) = (settings.TickCount, settings.PointsPerTick);
    }
}
