using System.Text.Json.Serialization;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Saving;
using Numen.Game.Events.Triggers;
using Numen.Game.Services.Settings;

namespace Numen.Game.Services.Achievements;

/// <summary>One achievement. With a trigger it watches for its own condition; without, the game grants it.</summary>
public sealed class AchievementsData
{
    public const string File = "settings/Achievements.json";

    private ITriggerHandler? _triggerHandler;

    /// <summary>The key of its record in the profile.</summary>
    public required int Id { get; init; }

    [JsonPropertyName("type")]
    public required AchiemenetType AchievementType { get; init; }

    public BaseTrigger? Trigger { get; init; }

    public string NameKey => $"Achievement_{AchievementType}";

    public string DescriptionKey => $"{NameKey}_description";

    public string SpriteName => $"Achievement {AchievementType}";

    public AchievementSavedData Data => SaveController.PlayerData.Achievements.GetAchievementData(Id);

    /// <summary>The tutorial's own is earned only in a tutorial, which the settings may leave switched off for good.</summary>
    public bool CanBeEarned =>
        AchievementType != AchiemenetType.CompliteTutorial || PlatformSettings.Instance.Tutorial.IsEnable;

    public int CurrentCount => _triggerHandler?.CurrentCount ?? 0;

    public int NeededCount => _triggerHandler?.TargetCount ?? 1;

    /// <summary>Read anew each time, because a definition holds the state of its trigger.</summary>
    public static AchievementsData[] LoadAll() => Content.Load<AchievementsData[]>(File);

    public void StartListen()
    {
        if (Data.Complited || Trigger == null || _triggerHandler != null)
            return;

        _triggerHandler = Trigger.GetHandler();
        EventManager.Instance.AddEventListener<TriggerHandlerEvent>(OnTriggerHandlerEvent);
        _triggerHandler.Start();
    }

    public void StopListen()
    {
        if (_triggerHandler == null)
            return;

        EventManager.Existing?.RemoveEventListener<TriggerHandlerEvent>(OnTriggerHandlerEvent);
        _triggerHandler.Stop();
        _triggerHandler = null;
    }

    public void CheckComplete()
    {
        if (CurrentCount >= NeededCount && !Data.Complited)
            AchievementController.Instance.GiveAchievement(AchievementType);
    }

    private void OnTriggerHandlerEvent(TriggerHandlerEvent handlerEvent)
    {
        if (handlerEvent.Target == _triggerHandler && handlerEvent.EventSubtype == TriggerHandlerEventType.TriggerHandlerComplete)
            CheckComplete();
    }
}
