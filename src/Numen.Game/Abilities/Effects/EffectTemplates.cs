/*
 * Pairs each kind of pooled effect with the way to make a new one. Some entries pass a builder
 * method that puts the look together, and the others go through Of, which constructs a MapEffect
 * subclass. A new effect needs one line here, under a kind that no other line uses.
 */
using Numen.Game.Abilities.Effects.Looks;
using Numen.Game.Core.Pooling;

namespace Numen.Game.Abilities.Effects;

/// <summary>The pool's template for every effect of the interventions.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Computed on each read, so every caller gets a new list of new templates. Go by the kind and
    /// not by the class name: Temple, for one, makes a StatueEffect.
    /// </summary>
    public static IEnumerable<PoolTemplate> All =>
    [
        new(PoolObjectType.LightingRain_vfx, WeatherLooks.Storm),
        new(PoolObjectType.SunRain_vfx, WeatherLooks.GoldenRain),
        new(PoolObjectType.LightingStrike_vfx, WeatherLooks.Thunderbolt),
        new(PoolObjectType.VulcanoExplosion, VolcanoLook.Build),
        new(PoolObjectType.HeavenlyMessenger, MessengerLook.Build),
        new(PoolObjectType.GodsOddesEffect, SongLooks.Odes),
        new(PoolObjectType.RhapsodyExodusEffect, SongLooks.Exodus),
        new(PoolObjectType.SecretMass, SectLooks.Gathering),
        new(PoolObjectType.ContractKilling, SectLooks.Killing),
        new(PoolObjectType.GateOfTheWorlds, GateLook.Build),
        Of<RainbowEffect>(PoolObjectType.Rainbow),
        Of<TornadoEffect>(PoolObjectType.Tornado),
        Of<SpiritFlyEffect>(PoolObjectType.SpiritFlyEffect),
        Of<BelieverExplosion>(PoolObjectType.BelieverExplosion),
        Of<StatueEffect>(PoolObjectType.Temple),
        Of<WorldTreeEffect>(PoolObjectType.WorldTree),
        Of<RaidEffect>(PoolObjectType.Raid),
        Of<AstralTravelEffect>(PoolObjectType.AstralTravel),
        Of<HigherSpiritWorldEffect>(PoolObjectType.HigherSpiritWorld),
        Of<SecretHeadquarterEffect>(PoolObjectType.SecretHeadquarters),
        Of<TerrorEffect>(PoolObjectType.Terror),
        Of<MonolithEffect>(PoolObjectType.Monolith),
        Of<ChthonicDeitiesEffect>(PoolObjectType.ChthonicDeities),
        Of<DevouringMistEffect>(PoolObjectType.DevouringMist),
    ];

    /// <summary>
    /// The new() constraint leaves no room for constructor arguments, so what an effect needs to
    /// know about its country or settings comes later, through its own Init method.
    /// </summary>
    private static PoolTemplate Of<T>(PoolObjectType kind) where T : MapEffect, new() => new(kind, () => new T());
}
