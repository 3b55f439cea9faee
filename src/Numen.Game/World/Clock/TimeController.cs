/*
 * Counts the years of a game and announces each one. Init takes the tick length from remote
 * settings or the archetype's config, and the Start event launches a routine that alternates ticks
 * and waits. A tick raises CurrentTick, then sends a pre-tick event and a tick event. The loop
 * lives on through a pause or the end of a game, but counts nothing while _isActive is false or
 * Pause is true. Speed changes reach it through TickValue, which it reads before each wait.
 */
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Services.Remote;
using Numen.Game.World.Tuning;

namespace Numen.Game.World.Clock;

/// <summary>The game's clock. Each tick is a year, and every change of the world follows from one.</summary>
public sealed class TimeController : SceneSingleton<TimeController>
{
    private TimeConfig _timeConfig = null!;
    private Routine? _timer;
    private bool _isActive;
    /// <summary>
    /// Kept apart from Blocked, so that a window that closes does not lift the player's own pause.
    /// </summary>
    private bool _pause;

    public bool GameStarted { get; private set; }

    /// <summary>The seconds spent on this game, over all its sittings.</summary>
    public float SessionDuration { get; private set; }

    /// <summary>The length of a tick in seconds.</summary>
    public float TickValue { get; private set; }

    public int CurrentTick { get; private set; }

    public int TickInSave { get; private set; }

    /// <summary>The ticks played since this scene was entered.</summary>
    public int TickOnStartSession => CurrentTick - TickInSave;

    /// <summary>The end of a game is being hurried through. It is never switched off again.</summary>
    public bool IsAcceleration { get; private set; }

    public float AccelerationTickDuration { get; private set; } = 0.04f;

    public SpeedType CurrentSpeedType { get; private set; }

    /// <summary>Sets the player's pause; reads true for <see cref="Blocked"/> as well.</summary>
    public bool Pause
    {
        get => _pause || Blocked;
        set
        {
            _pause = value;
            Announce(value ? TimeEventType.Pause : TimeEventType.Resume);
        }
    }

    /// <summary>Held by a window or the tutorial.</summary>
    public bool Blocked
    {
        get;
        set
        {
            field = value;
            Announce(value ? TimeEventType.Pause : TimeEventType.Resume);
        }
    }

    public float GetNormalTickDuration() =>
        RemoteConfig.Instance.NormalTickDuration(out float remote) ? remote : _timeConfig.NormalTickDuration;

    public float GetIncreasedTickDuration() =>
        RemoteConfig.Instance.IncreasedTickDuration(out float remote) ? remote : _timeConfig.IncreasedTickDuration;

    public void SetNormalSpeed() => SetSpeed(SpeedType.Normal, GetNormalTickDuration());

    public void SetIncreasedSpeed() => SetIncreasedSpeed(GetIncreasedTickDuration());

    public void SetIncreasedSpeed(float tickValue) => SetSpeed(SpeedType.Increased, tickValue);

    public void SetPause()
    {
        Pause = true;
        Choose(SpeedType.Pause);
    }

    /// <summary>
    /// A repeated call with the same duration changes nothing, not even a pause. Otherwise the
    /// player's pause is lifted, but not Blocked, and CurrentSpeedType stays as it was.
    /// </summary>
    public void EnableAcceleration(float tickDuration)
    {
        if (IsAcceleration && AccelerationTickDuration == tickDuration)
            return;

        IsAcceleration = true;
        AccelerationTickDuration = TickValue = tickDuration;
        _pause = false;
        Announce(TimeEventType.ChangeSpeed);
    }

    public void Load(GameContainer saved)
    {
        SessionDuration = saved.SessionDuration;
        // Equal at first, so a run saved at 120 and played on to 125 has a TickOnStartSession of
        // 5.
        CurrentTick = TickInSave = saved.CurrentTick;
    }

    protected override void Init()
    {
        // Must come first, as GetNormalTickDuration falls back on this config when there is no
        // remote value.
        _timeConfig = Player.Instance.CurrentArchetype.TimeConfig;
        TickValue = GetNormalTickDuration();
        this.Listen<GameEvent>(OnGameEvent);
    }

    protected override void OnFrame() => SessionDuration += Time.Delta;

    protected override void OnDestroy()
    {
        _isActive = false;
        _timer?.Stop();
        base.OnDestroy();
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.EventSubtype == GameEventType.Start)
        {
            GameStarted = true;
            StartTimer();
        }
        else if (gameEvent.EventSubtype is GameEventType.Win or GameEventType.Lose)
        {
            _isActive = false;
        }
    }

    private void StartTimer()
    {
        if (_isActive)
            return;

        _isActive = true;
        // After a win or a loss the old loop is still alive; without this stop, a new start would
        // leave two loops counting years.
        _timer?.Stop();
        _timer = StartRoutine(Ticks());
    }

    private IEnumerable<Wait> Ticks()
    {
        while (true)
        {
            // One failing listener must not stop the years for good.
            if (_isActive && !Pause)
                Log.Guard(static clock => clock.Tick(), this);
            else if (_isActive)
                yield return Wait.Frame;

            // The length is fixed when the wait begins: if TickValue falls from 2 to 0.5 halfway
            // through, this wait still lasts 2 seconds.
            yield return Wait.Seconds(TickValue);
        }
    }

    private void Tick()
    {
        // Raised first, so that listeners to both events read the new year. The pre-tick goes out
        // before the tick because CountryController sums up the world on it, and the tick's
        // listeners then find finished totals.
        CurrentTick++;
        new TimePreTickEvent(TimePreTickEventType.Tick, new()).Dispatch();
        Announce(TimeEventType.Tick);
    }

    private void SetSpeed(SpeedType speed, float tickValue)
    {
        // Under an acceleration of 0.04, asking for 2 keeps 0.04, though the chosen speed type is
        // still recorded below.
        TickValue = IsAcceleration ? AccelerationTickDuration : tickValue;
        // Sets the field and not the property, so that listeners get a ChangeSpeed without a
        // Resume before it.
        _pause = false;
        Announce(TimeEventType.ChangeSpeed);
        Choose(speed);
    }

    private void Choose(SpeedType speed)
    {
        CurrentSpeedType = speed;
        new TimeSpeedEvent(TimeSpeedEventType.Change, new(speed)).Dispatch();
    }

    /// <summary>
    /// The event carries CurrentTick and TickValue as they are now, so callers set them first.
    /// Without an event manager nothing is sent.
    /// </summary>
    private void Announce(TimeEventType type) =>
        EventManager.Existing?.DispatchEvent(new TimeEvent(type, new(CurrentTick, TickValue)));
}
