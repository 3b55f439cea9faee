/*
 * Runs on one chain of values: the religion's stats give _parametresModifier, and that gives both
 * the pool and the temperature, so the modifier has to be recounted before the other two. Init
 * counts all three and subscribes to the bus. A time tick then either tries to detect the religion
 * or, once that is done, recounts the temperature, adds it to the progress and pays out the
 * hearths. Changes are announced as AteismEvents that carry a snapshot of the fields.
 */
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using Numen.Game.World.Session;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Atheism;

/// <summary>
/// The atheism meter. Once the world has noticed the religion, the progress grows each year by the temperature;
/// when it fills the pool, the game is lost.
/// </summary>
public sealed partial class AteismController : SceneSingleton<AteismController>
{
    private const int FirstYear = 100;
    /// <summary>
    /// The floor that MoveProgress keeps, so reductions cannot bring the progress down to zero.
    /// </summary>
    private const float LeastProgress = 1;

    private bool _religionDetected;
    private int _ateismPool;
    /// <summary>
    /// In the same units as the pool: this is what one tick adds to the progress.
    /// </summary>
    private float _ateismTemp;
    private float _ateismProgress;
    private float _tempFromEvents;
    private float _tempFromAbilities;
    /// <summary>
    /// The three stats of the religion, weighted and summed by CountParametresModifier.
    /// </summary>
    private float _parametresModifier;
    private float _additionalParametrModifier;
    /// <summary>
    /// A separate flag, because the value alone cannot tell an unset temperature from a real 0.
    /// </summary>
    private bool _atheismTempFirstValueIsSet;

    public AteismConfig AteismConfig { get; set; } = null!;

    /// <summary>The first temperature of the game, from which the HUD counts its steps.</summary>
    public float AtheismTempFirstValue { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float AteismProgressPercent => IsOn && _ateismPool != 0 ? _ateismProgress / _ateismPool : 0;

    public float AtheismTemp => IsOn ? _ateismTemp : 0;

    private static bool IsOn => GameMode.Instance.Atheism.IsActive;

    private static bool IsAcceleration => TimeController.Instance.IsAcceleration;

    public void ChangeAteismProgressInPercent(float percent, bool playParticles)
    {
        // While time is accelerated gains are dropped, but losses still go through.
        if (!IsOn || (percent > 0 && IsAcceleration))
            return;

        // With a pool of 400, 5 per cent is 20 points. The announced figure is cut to a whole
        // number, so 2.5 goes out as 2.
        MoveProgress(_ateismPool / 100f * percent);
        AnnounceChange((int)percent, playParticles);
    }

    public void ChangeAteismProgress(float value, bool playParticles)
    {
        if (!IsOn)
            return;

        // Acceleration turns the change into 0 instead of returning, so listeners are still told.
        MoveProgress(IsAcceleration ? 0 : value);
        AnnounceChange((int)MathF.Round(value / _ateismPool * 100), playParticles);
    }

    public void ChangeAteismPool(int value)
    {
        if (!IsOn)
            return;

        _ateismPool += value;
        Announce(AteismEventType.Update);
    }

    /// <summary>Adds to the weight of each of the three stats.</summary>
    public void ChangeParametresModifier(float value)
    {
        // The modifier comes first, because the temperature and the pool are both worked out from
        // it.
        _additionalParametrModifier += value;
        CountParametresModifier();
        CountTemp();
        CountAteismPool();
    }

    /// <summary>
    /// Shifts just the sum; the temperature follows at the next CountTemp. DisableHigherSpiritWorld
    /// must get the same value to cancel it.
    /// </summary>
    public void ActivateHigherSpiritWorld(float temperature) => _tempFromAbilities += temperature;

    public void DisableHigherSpiritWorld(float temperature) => _tempFromAbilities -= temperature;

    /// <summary>The world has noticed the religion.</summary>
    public void StartAteismPool()
    {
        if (_religionDetected)
            return;

        // Counted before the Start event, so that its listeners receive the current pool.
        CountAteismPool();
        _religionDetected = true;
        Announce(AteismEventType.Start);
    }

    protected override void Init()
    {
        // Must come first: the counts below read their weights from this config.
        AteismConfig = Player.Instance.CurrentArchetype.AteismConfig;

        // Counted before listening: that wakes the religion's table, which so hears of every ability first.
        CountParametresModifier();
        this.Listen<TimeEvent>(OnTimeEvent);
        this.Listen<AbilityEvent>(OnAbilityEvent);
        this.Listen<GameplayEffectEvent>(OnGameplayEffect);
        this.Listen<ReligionEvent>(_ => CountParametresModifier());

        CountAteismPool();
        CountTemp();
    }

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        // Ticks before the first year do nothing, unless the archetype ignores the year.
        if (timeEvent.EventSubtype != TimeEventType.Tick
            || (timeEvent.Target.CurrentYear < FirstYear && !AteismConfig.IgnoreYearOnStart))
            return;

        if (!_religionDetected)
        {
            // DetectionOnStart skips the roll. The tick that detects the religion ends here, so
            // the progress starts to grow on the next one.
            if (AteismConfig.DetectionOnStart || Chance.Rules.Range(0f, 100f) < DetectionChance())
                StartAteismPool();
            return;
        }

        // The order matters: Advance adds the temperature just counted, and because it tests for
        // defeat before the hearths pay, a pool filled by a hearth loses the game on the next
        // tick.
        CountTemp();
        Advance();
        PayOutHearths();
    }

    private float DetectionChance()
    {
        // Cut to whole per cents, so below 1 per cent of believers the chance is 0. With 12.7 per
        // cent, a modifier of 6, a division of 3 and a bonus of 0.5, it is 12 * (2 + 0.5) = 30.
        int believerPercent = (int)(CountryController.Instance.TotalBelieverPercent * 100);
        float bonus = GameController.Instance.CurrentDifficulty.BonusDetectionChance;
        return believerPercent * (_parametresModifier / AteismConfig.AteismDetectionDivision + bonus);
    }

    private void Advance()
    {
        if (!IsOn)
            return;

        // Acceleration holds the progress still, but the test for defeat below runs all the same.
        if (!IsAcceleration)
            MoveProgress(_ateismTemp);
        Announce(AteismEventType.Update);
        if (_ateismProgress >= _ateismPool)
            GameController.Instance.LoseAtheismGame();
    }

    /// <summary>
    /// With a pool of 400, 390 + 30 stops at 400 and 5 - 20 stops at 1. The floor is applied last,
    /// so it wins over a pool smaller than 1.
    /// </summary>
    private void MoveProgress(float change) =>
        _ateismProgress = Math.Max(LeastProgress, Math.Min(_ateismProgress + change, _ateismPool));

    private void CountParametresModifier()
    {
        var religion = ReligionController.Instance;
        // The extra weight counts once per stat: stats of 10, 5 and 2 with 0.1 extra raise the sum
        // by 1.7.
        _parametresModifier = religion.Popularity * (AteismConfig.PopularityModifier + _additionalParametrModifier)
            + religion.Austerity * (AteismConfig.AusterityModifier + _additionalParametrModifier)
            + religion.Fanaticism * (AteismConfig.FanaticismModifier + _additionalParametrModifier);
    }

    private void CountAteismPool()
    {
        if (!IsOn)
            return;

        // The fraction is dropped before the stabilizer is added: a modifier of 12.5 times 3 is
        // 37.5, which adds 37.
        _ateismPool = AteismConfig.Stabilizer + (int)(_parametresModifier * AteismConfig.PoolModifier);

        // The pool can shrink, as when the odes wear off.
        _ateismProgress = Math.Min(_ateismProgress, _ateismPool);
        Announce(AteismEventType.Update);
    }

    private void CountTemp()
    {
        var world = CountryController.Instance;
        // Super believers damp the part that comes from the stats: a share of 0.25 leaves three
        // quarters of it.
        float fromStats = _parametresModifier * AteismConfig.FanaticismModifier * (1 - world.TotalSuperBelieverPercent);
        float heat = AteismConfig.TimeModifier * TimeController.Instance.CurrentTick + (fromStats + _tempFromAbilities)
            + GameController.Instance.CurrentDifficulty.BonusAteismTemp;
        // Enlightened and fanatic modifiers scale the heat but not what events added. Heat 20 with
        // modifiers 0.1 and 0.3 gives 20 - 2 + 6 = 24, and 5 from events makes 29.
        _ateismTemp = _tempFromEvents + (heat - heat * world.ModifierEnlightened + heat * world.ModifierFanatics);

        // Later counts leave the first value alone; FinishLoad replaces both it and the flag.
        if (!_atheismTempFirstValueIsSet)
            (AtheismTempFirstValue, _atheismTempFirstValueIsSet) = (_ateismTemp, true);
        Announce(AteismEventType.Update);
    }

    /// <summary>
    /// Particles need a second event of their own type; the Update goes out either way.
    /// </summary>
    private void AnnounceChange(int percent, bool playParticles)
    {
        Announce(AteismEventType.Update, percent);
        if (playParticles)
            Announce(AteismEventType.DecreaseProgress, percent);
    }

    /// <summary>
    /// The values are taken at the moment of the call, so a method must set its fields before
    /// announcing.
    /// </summary>
    private void Announce(AteismEventType type, int percent = 0) =>
        new AteismEvent(type, new(_ateismTemp, _ateismPool, _ateismProgress, _religionDetected, percent)).Dispatch();
}
