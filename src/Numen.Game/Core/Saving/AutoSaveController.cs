using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;

namespace Numen.Game.Core.Saving;

/// <summary>Saves while the game is played: soon after anything changes, every tenth year, and at the start.</summary>
public sealed class AutoSaveController : SceneSingleton<AutoSaveController>
{
    /// <summary>Real seconds of quiet after a change, so that a paused game is saved too.</summary>
    private const float Delay = 1;

    /// <summary>In years.</summary>
    private const int Interval = 10;

    private Routine? _pendingSave;

    private bool HasTrigger => _pendingSave != null;

    public void AutoSave()
    {
        _pendingSave?.Stop();
        _pendingSave = null;
        Log.Info("AutoSaveController AutoSave");
        Player.Instance.AutoSave();
    }

    protected override void Init()
    {
        SaveSoonAfter<AbilityEvent>(change => change.EventSubtype != AbilityEventType.Available);
        SaveSoonAfter<ActiveAbilityEvent>(change => change.EventSubtype != ActiveAbilityEventType.Select);
        SaveSoonAfter<CountryEvent>(change => change.EventSubtype != CountryEventType.Selected);
        SaveSoonAfter<AteismEvent>();
        SaveSoonAfter<BubbleEvent>();
        SaveSoonAfter<EnlightenmentEvent>();
        SaveSoonAfter<GameplayEffectEvent>();
        SaveSoonAfter<ReligionEvent>();
        this.Listen<GameEvent>(OnGameEvent);
        this.Listen<TimeEvent>(OnTimeEvent);
    }

    private void SaveSoonAfter<T>(Func<T, bool>? counts = null) where T : BaseEvent => this.Listen<T>(change =>
    {
        if (counts?.Invoke(change) == false)
            return;

        _pendingSave?.Stop();
        _pendingSave = Timers.After(Wait.RealSeconds(Delay), AutoSave, this);
    });

    // A save waits until the event has reached every listener: a restored country, say, begins to listen only at the start.
    private void SaveWhenDelivered() => EventManager.Instance.WhenDelivered(AutoSave);

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.EventSubtype == GameEventType.Start)
            SaveWhenDelivered();
    }

    private void OnTimeEvent(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype == TimeEventType.Tick && (HasTrigger || timeEvent.Target.CurrentYear % Interval == 0))
            SaveWhenDelivered();
    }
}
