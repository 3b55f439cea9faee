/*
 * Turns game events and completed triggers into achievements, recorded first in the profile and
 * then reported to the games service. Each record has two flags: Complited means earned, Unlocked
 * means the service has it as well. The event handlers, the triggers and the resend all go through
 * GiveAchievement. When the player is signed in, Init asks for the service's list, merges it into
 * the profile, and then sends again whatever is still unconfirmed.
 */
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Events.Definitions;
using Numen.Game.Services.Settings;
using Numen.Game.Services.Social;
using Numen.Game.World.Clock;
using Numen.Platform.Games;

namespace Numen.Game.Services.Achievements;

/// <summary>Grants achievements, and keeps the profile's and the games service's lists of them in step.</summary>
public sealed class AchievementController : SceneSingleton<AchievementController>
{
    private const int EarlyWinYears = 1200;

    /// <summary>
    /// Empty until Init fills it; GiveAchievement ignores a kind that is missing here.
    /// </summary>
    private Dictionary<AchiemenetType, string> _achievementsIDs = [];

    public IReadOnlyList<AchievementsData> Achievements { get; init; } = AchievementsData.LoadAll();

    /// <summary>The games service's id of each kind.</summary>
    public static Dictionary<AchiemenetType, string> GetAchiemenetsID() =>
        new(PlatformSettings.Instance.GameServices.AchievementIds);

    /// <summary>The kinds that a list from the games service shows as earned. Ids that we do not know are left out.</summary>
    public static IEnumerable<AchiemenetType> EarnedIn(AchievementRecord[]? records) => GetAchiemenetsID()
        .Where(entry => records?.Any(record => record.Completed && record.Id == entry.Value) == true)
        .Select(entry => entry.Key);

    public AchievementsData? GetAchievementData(AchiemenetType type) =>
        Achievements.FirstOrDefault(achievement => achievement.AchievementType == type);

    /// <summary>
    /// May be called again for the same kind: a record that is earned but unconfirmed is reported
    /// once more, and a confirmed one is left alone.
    /// </summary>
    public void GiveAchievement(AchiemenetType type)
    {
        if (!_achievementsIDs.TryGetValue(type, out string? serviceId)
            || GetAchievementData(type) is not { Data: { Unlocked: false } record } achievement)
            return;

        if (!record.Complited)
        {
            // Many are earned as a game ends, and quitting after that saves nothing.
            record.Complited = true;
            SaveController.SavePlayer();
        }

        Log.Info($"Give achievement: {achievement.Id} {type}");
        // The |= keeps a confirmation that arrived in the meantime, so a late false cannot take it
        // back. While signed out, the record stays unconfirmed for a later SendUnconfirmed to pick
        // up.
        if (SocialPlatform.IsAuthenticated)
            SocialPlatform.UnlockAchievement(serviceId, isNative: true, isUnlocked => record.Unlocked |= isUnlocked);
    }

    protected override void Init()
    {
        this.Listen<ActiveAbilityEvent>(OnActiveAbilityEvent);
        this.Listen<GameplayOptionEvent>(OnOptionChosen);
        this.Listen<GameEvent>(OnGameEvent);
        // Filled before the triggers start, because a trigger that completes at once comes back
        // through GiveAchievement, which needs the id.
        _achievementsIDs = GetAchiemenetsID();
        foreach (var achievement in Achievements)
            achievement.StartListen();

        if (SocialPlatform.IsAuthenticated)
            SocialPlatform.LoadAchievements(OnAchievementsLoaded);
        else
            SendUnconfirmed();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Each listening achievement has its own subscription on the event bus, which would
        // outlive this controller.
        foreach (var achievement in Achievements)
            achievement.StopListen();
    }

    private void OnAchievementsLoaded(AchievementRecord[]? records)
    {
        // OfType drops the nulls that GetAchievementData gives for a kind with no definition. When
        // records is null the loop does nothing, and all that is pending gets sent below.
        foreach (var achievement in EarnedIn(records).Select(GetAchievementData).OfType<AchievementsData>())
        {
            // Setting Unlocked too keeps SendUnconfirmed from reporting back what the service has
            // just told us.
            achievement.Data.Complited = achievement.Data.Unlocked = true;
            achievement.StopListen();
        }

        SendUnconfirmed();
    }

    private void SendUnconfirmed()
    {
        foreach (var achievement in Achievements.Where(achievement => achievement.Data is { Complited: true, Unlocked: false }))
            GiveAchievement(achievement.AchievementType);
    }

    private void OnActiveAbilityEvent(ActiveAbilityEvent abilityEvent)
    {
        if (abilityEvent.EventSubtype == ActiveAbilityEventType.EndUse)
            GiveAchievement(AchiemenetType.UseActiveAbility);
    }

    // A hearth goes out only later, by its believers, and no longer knows which ability answered it.
    private void OnOptionChosen(GameplayOptionEvent optionEvent)
    {
        if (optionEvent.Target.EventHandler.Data.Subtype == EventSubtype.Hearth)
            GiveAchievement(AchiemenetType.CloseHearthBubble);
    }

    private void OnGameEvent(GameEvent gameEvent)
    {
        if (gameEvent.EventSubtype != GameEventType.Win)
            return;

        // The seven victories stand in the order of the archetypes.
        var victory = AchiemenetType.WinMonotheism + (int)Player.Instance.CurrentArchetype.ArchetypeType;
        // An archetype outside the seven gets no victory achievement. A value of 2 gives the kind
        // two places after WinMonotheism.
        if (victory is >= AchiemenetType.WinMonotheism and <= AchiemenetType.WinDestructiveCult)
            GiveAchievement(victory);
        // The limit is exclusive: a win at tick 1199 counts, one at 1200 does not.
        if (TimeController.Instance.CurrentTick < EarlyWinYears)
            GiveAchievement(AchiemenetType.WinBefore1200Tick);
        if (SaveController.SessionData.SessionTutorial)
            GiveAchievement(AchiemenetType.CompliteTutorial);
    }
}
