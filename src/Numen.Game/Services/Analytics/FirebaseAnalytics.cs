/*
 * Turns game happenings into analytics events with fixed names and parameters. Each public method
 * writes a log line and then passes its event to Send, which forwards it only while
 * FirebaseInitializer reports the service available. The log line is therefore written even when
 * the event is dropped. Small switch tables translate enum values and placement ids into report or
 * log texts, with an empty text for a value they don't list.
 */
using System.Globalization;
using Numen.Game.Abilities.Passive;
using Numen.Game.World.Tuning;
using Numen.Platform;
using Numen.Platform.Telemetry;

namespace Numen.Game.Services.Analytics;

/// <summary>Every analytics event of the game. Callers pass values; the names of events and parameters are fixed here.</summary>
public static class FirebaseAnalytics
{
    public static void NewGameButton(string state)
    {
        Log.Info($"FirebaseAnalytics New_Game_Button state:{state}");
        Send("New_Game_Button", [new("State", state)]);
    }

    public static void LevelStart(string state, ArchetypeType archetype, DifficultyType difficulty, int points)
    {
        // Worked out once so that the log and the event carry the same text.
        string religion = ReligionOf(archetype);
        Log.Info($"FirebaseAnalytics Level_Start state:{state} religion:{religion} difficulty:{difficulty} "
            + $"pointsBalance:{points}");
        // Difficulty is sent as a number counted from 1: the enum member with value 0 is reported
        // as 1. The log line above shows the member's name instead.
        Send("Level_Start",
        [
            new("State", state), new("Religion", religion), new("Difficulty", (int)difficulty + 1), new("PointsBalance", points),
        ]);
    }

    public static void LevelEnd(string state, int points)
    {
        Log.Info($"FirebaseAnalytics Level_End state:{state} pointsBalance:{points}");
        Send("Level_End", [new("State", state), new("PointsBalance", points)]);
    }

    public static void LevelUp(ArchetypeType archetype)
    {
        Log.Info($"FirebaseAnalytics LevelUp archetype:{archetype}");
        // Two events per level-up: one carries the archetype's enum number, the other has its name
        // in the event name, as in "level_up_paganism". Renumbering or renaming the enum's members
        // therefore changes what is reported.
        Send("level_up", [new("level", (int)archetype)]);
        // The invariant culture keeps the event name the same whatever language the device uses.
        Send("level_up_" + archetype.ToString().ToLower(CultureInfo.InvariantCulture), []);
    }

    public static void SkillUp(string id, AbilityCategory category)
    {
        string section = SectionOf(category);
        Log.Info($"FirebaseAnalytics Skill_Up id:{id} Section:{section}");
        Send("Skill_Up", [new("ID", id), new("Section", section)]);
    }

    public static void Tutorial(string? step, string? name, string? state)
    {
        // A step with a missing part is neither logged nor sent, so callers may pass null or empty
        // texts.
        if (string.IsNullOrEmpty(step) || string.IsNullOrEmpty(name) || string.IsNullOrEmpty(state))
            return;

        Log.Info($"FirebaseAnalytics Tutorial step:{step} name:{name} state:{state}");
        Send("Tutorial", [new("Step", step), new("Name", name), new("State", state)]);
    }

    public static void RewardChest(string state, string reward)
    {
        Log.Info($"FirebaseAnalytics Reward_Chest state:{state} reward:{reward}");
        Send("Reward_Chest", [new("State", state), new("Reward", reward)]);
    }

    public static void AdsShown(string type, string placement, string state)
    {
        Log.Info($"FirebaseAnalytics Ads_Shown type:{type} placement:{ReadableNameOf(placement)} state:{state}");
        // The event carries the raw placement id, while the log shows the readable name:
        // "rewarded_win" is sent as it is and logged as "WinX2Reward".
        Send("Ads_Shown", [new("Type", type), new("Placement", placement), new("State", state)]);
    }

    private static void Send(string name, AnalyticsParameter[] parameters)
    {
        // Nothing is queued: an event sent before FirebaseInitializer.Initialize has finished, or
        // after a shutdown has reset the flag, is lost.
        if (FirebaseInitializer.FirebaseAppAvailable)
            PlatformServices.Analytics.LogEvent(name, parameters);
    }

    // Reports are grouped by these texts, so their spelling stays as it is.
    private static string ReligionOf(ArchetypeType archetype) => archetype switch
    {
        ArchetypeType.Monotheism => "Monetheism",
        ArchetypeType.Spiritualism => "Spiritualism",
        ArchetypeType.Pantheon => "Pantheon",
        ArchetypeType.Paganism => "Paganism",
        ArchetypeType.Shamanism => "Shamanisim",
        ArchetypeType.TotalitarianSect => "Totalitarian",
        ArchetypeType.DestructiveCult => "Destructive",
        _ => "",
    };

    /// <summary>
    /// The report's section names differ from the enum's: Spread is sent as "Preaching". A category
    /// not listed is still sent, with an empty section.
    /// </summary>
    private static string SectionOf(AbilityCategory category) => category switch
    {
        AbilityCategory.Spread => "Preaching",
        AbilityCategory.Features => "Ideology",
        AbilityCategory.Skills => "Intervention",
        _ => "",
    };

    /// <summary>
    /// Serves the log alone. A placement missing here leaves a gap in the log line but doesn't
    /// affect the event.
    /// </summary>
    private static string ReadableNameOf(string placement) => placement switch
    {
        "triggerads" => "CloseBook",
        "win" => "Win",
        "lose" => "Lose",
        "rewarded" => "RewardChest",
        "rewarded_win" => "WinX2Reward",
        "rewarded_auto_tap" => "AutoCollect",
        "reward_promo" => "RewardChestPromo",
        "reward_speed" => "UnlockSpeedOnSession",
        "reward_combo" => "RewardCombo",
        "reward_onlose" => "Repair",
        _ => "",
    };
}
