/*
 * Runs a pooled effect whose look is supplied from outside, as GateLook and MessengerLook do.
 * Either ActivateEffect goes through Begin, which stamps the time, places the node and plays the
 * opening act; the type then decides whether it leaves by itself after activeTime. Wrath and
 * Abundance instead start two endless routines, one for showers and one for drifting. These last
 * until DisableEffect stops them, and DisablePassiveEffect only arranges a later callback.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.Abilities.Active;
using Numen.Game.Core.Values;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Effects;

/// <summary>The plain effect: it plays where it is put. The two rains also come and go in showers, and drift about.</summary>
public class EffectObject : MapEffect
{
    /// <summary>The animator's state that starts the effect.</summary>
    public const string Play = "Play";

    /// <summary>
    /// The fade is shorter than the clearing, so the effect has been invisible for 1.3 seconds when
    /// it goes back to the pool.
    /// </summary>
    private const float MinLifeTime = 7, ClearingSeconds = 2, FadeSeconds = 0.7f;
    private const float WanderSpeed = 0.1f, NearEnoughSquared = 0.1f;

    private double _spawnTime;
    private float _activeTime, _cooldownTime;
    private Routine? _passiveEffect, _wander, _ending;

    /// <summary>What falls during a shower.</summary>
    public IReadOnlyList<ParticleSystem> Vfx { get; init; } = [];

    public MapCountry? TargetCountry { get; private set; }

    public void ActivateEffect(ActiveAbilityType type, MapCountry country, float activeTime, float cooldownTime)
    {
        TargetCountry = country;
        Begin(country.Node.Position, activeTime, cooldownTime);
        if (type is ActiveAbilityType.Wrath or ActiveAbilityType.Abundance)
        {
            // Begin must have run by now: Showers reads the times it stored, and the path below
            // starts from the position it set. That position already includes Lift, so only the
            // neighbours have it added.
            _passiveEffect = StartRoutine(Showers());
            _wander =
                StartRoutine(Wander([Node.Position, .. country.PareMapCountries.Select(next => next.Node.Position + Lift)]));
        }
        else if (type == ActiveAbilityType.ContractKilling)
        {
            ReturnToPool(activeTime);
        }
    }

    public void ActivateEffect(ActiveAbilityType type, Vector3 place, float activeTime, float cooldownTime)
    {
        Begin(place, activeTime, cooldownTime);
        if (type is ActiveAbilityType.RhapsodyExodus or ActiveAbilityType.GodsOdes)
            ReturnToPool(activeTime);
    }

    /// <summary>The rain clears, and goes back to the pool.</summary>
    public void DisableEffect()
    {
        // The routines are stopped first, so that no shower restarts and no drift goes on during
        // the fade. Stopping _ending also drops a callback that has not come yet.
        _wander?.Stop();
        _passiveEffect?.Stop();
        _ending?.Stop();
        FadeOut(FadeSeconds);
        ReturnToPool(ClearingSeconds);
    }

    /// <summary>Asks the rain to stop soon. One that has only just begun, or has been asked already, takes no notice.</summary>
    public void DisablePassiveEffect(Action callback)
    {
        // A request in the first 7 seconds is dropped, not put off, so the caller has to ask
        // again. While EndSoon is waiting, further callbacks are ignored.
        if (Time.Now - _spawnTime >= MinLifeTime && _ending?.IsRunning != true)
            _ending = StartRoutine(EndSoon(callback));
    }

    private void Begin(Vector3 place, float activeTime, float cooldownTime)
    {
        (_spawnTime, _activeTime, _cooldownTime) = (Time.Now, activeTime, cooldownTime);
        Node.Position = place + Lift;
        // An effect without an Animator is simply placed. One that has it must name its opening
        // act Play.
        Node.Get<Animator>()?.Play(Play);
    }

    private IEnumerable<Wait> Showers()
    {
        // Both lengths are drawn once per activation, so the showers of one rain are equally long,
        // and so are its lulls.
        float shower = Chance.Decor.Range(1, _activeTime), lull = Chance.Decor.Range(1, _cooldownTime);
        // No cooldown means rain without breaks: after one hidden wait it is shown, started and
        // left running, and the routine ends.
        if (_cooldownTime == 0)
        {
            Vfx.ForEach(particles => particles.Node.SetActive(false));
            yield return Wait.Seconds(lull);
            Vfx.ForEach(particles => particles.Node.SetActive(true));
            Vfx.ForEach(particles => particles.Play());
            yield break;
        }

        while (true)
        {
            Vfx.ForEach(particles => particles.Play());
            yield return Wait.Seconds(shower);
            Vfx.ForEach(particles => particles.Stop());
            yield return Wait.Seconds(lull);
        }
    }

    /// <summary>
    /// The path is walked in a ring. Its first point is where the rain already stands, so the first
    /// step moves on to the next one; a country without neighbours has a path of one point, and the
    /// rain stays there.
    /// </summary>
    private IEnumerable<Wait> Wander(Vector3[] path)
    {
        int next = 0;
        while (true)
        {
            yield return Wait.FixedStep;
            if (TimeController.Instance.Pause)
                continue;
            Node.Position = Mathematics.MoveTowards(Node.Position, path[next], WanderSpeed * Time.FixedDelta);
            // The squared limit of 0.1 is a distance of about 0.32.
            if (Vector3.DistanceSquared(Node.Position, path[next]) < NearEnoughSquared)
                next = (next + 1) % path.Length;
        }
    }

    /// <summary>
    /// The wait is drawn from Chance.Rules, not from Chance.Decor as the showers are, because the
    /// callback is acted on outside this class.
    /// </summary>
    private IEnumerable<Wait> EndSoon(Action callback)
    {
        yield return Wait.Seconds(Chance.Rules.Range(1, _activeTime));
        Vfx.ForEach(particles => particles.Stop());
        callback();
    }
}
