/*
 * Lists, by table, what the comparison of a left game with its continuation lets go: single
 * fields, whole controllers, the order of lists, zero entries of maps, kinds of object on the map
 * and waiting routines. Small predicates answer from these tables; Waiting, for one, asks
 * IsUnlikeRoutine about each routine's name before listing it. The field and order tables are
 * flattened into lookups once, as the class is initialised, and the others are scanned at each
 * question. Static fields are filled in the order in which they are written, so both lookups must
 * stay below their tables. The reasons are for the reader: no predicate here looks at them.
 */
using System.Reflection;
using Numen.Engine.Scenes;
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Effects;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Profile;
using Numen.Game.Core.Saving;
using Numen.Game.Core.Values;
using Numen.Game.Events.Director;
using Numen.Game.Events.Popups;
using Numen.Game.Events.Triggers;
using Numen.Game.Interface.Endings;
using Numen.Game.Interface.Sound;
using Numen.Game.Services.Achievements;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Looks;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Cameras;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Ships;
using EventHandler = Numen.Game.Events.Director.EventHandler;
using SeaPath = Numen.Game.World.Ships.Path;

namespace Numen.Testing.Soak;

// What a continued game may hold otherwise than the game that was left, and why. Everything else must be as it was.
public static partial class LiveWorld
{
    /// <summary>
    /// Covers the totals of CountryController, which differ only in which year's lands they were
    /// added up from. BelievedCountries has a row and a reason of its own, because there the two
    /// games build the list differently.
    /// </summary>
    private const string Sums =
        "The world's sums are made before every year: the game that was left holds those of the year before, a continued game "
        + "those of its lands.";

    /// <summary>
    /// Given for the clock's fields in TimeController and for HoldsClock in EventPopupController.
    /// The acceleration fields stand in another row, since they are worked out again in the first
    /// year.
    /// </summary>
    private const string Sitting = "The speed, the pause and what holds the clock belong to one sitting.";

    /// <summary>
    /// Fields under this reason are left out altogether. What can still be matched between the
    /// threads is kept and brought into line by ArmAfresh instead, such as _eventsOnDelayBeforeShow
    /// and an event's DelayBeforeShow.
    /// </summary>
    private const string Threads =
        "A continued game arms its events afresh: each must complete its trigger again, and the threads' countdowns begin again, "
        + "as does the breath that a popup leaves before the next.";

    /// <summary>
    /// Needed twice: for the fields of a path that describe its present voyage, and for the boats
    /// themselves in Passing. Which paths are open is still compared, as a set, through
    /// _activePaths.
    /// </summary>
    private const string Ships = "Ships are not saved: the open paths send out new ones.";

    /// <summary>
    /// The chest leaves traces in two places, so it needs entries in two tables: BubbleController's
    /// fields in UnlikeFields, and the chest and its bubble on the map in Passing. With one of them
    /// missing, a chest at sea would show up as a difference.
    /// </summary>
    private const string Chest = "A chest at sea is not saved, and the wait for the next begins again.";

    /// <summary>
    /// Exempts only the counters of age, _bubbleActiveTick and _currentTick. That a bubble is there
    /// at all is still checked through ActiveBubbles, where only the order is let go.
    /// </summary>
    private const string BubbleYears = "A bubble's years are not saved: one that comes back has all of them again.";

    /// <summary>
    /// Covers both the state that Player holds for the copy and the timer that sends it. The timer
    /// is listed in UnlikeRoutines in the form that Waiting writes: the owner, a colon, the
    /// iterator's method and the method that it calls.
    /// </summary>
    private const string Cloud = "The cloud's copy leaves a moment after a save, and a quit sends the last one at once.";

    /// <summary>
    /// Holds only for a field that can be worked out from state that is itself compared; given to
    /// any other field, it would hide a real difference.
    /// </summary>
    private const string Look = "The look of a thing, which follows from its state.";

    /// <summary>
    /// Whether such a field is filled depends on whether anything has asked for it yet, so two
    /// games in the same state can differ in it.
    /// </summary>
    private const string Cache = "Made afresh when it is next asked for.";

    /// <summary>
    /// Used in three tables, because a storm shows in the controller's and the lands' lists, as an
    /// object on the map and as a routine. The routine's entry, "EffectObject: ", ends after the
    /// owner and so lets go of every routine whose name begins that way.
    /// </summary>
    private const string Rains = "The storms of Wrath and the rains of Abundance fall again wherever chance sends them.";

    /// <summary>
    /// Each row lets go of the named fields completely, whatever their values, so a fault in saving
    /// one of them would pass unseen here: list a field only when its difference is expected. An
    /// owner may have several rows with different reasons, as TimeController has three, but a pair
    /// of owner and field may stand only once, or building Unlike fails. The owner must be the
    /// class that declares the field, not one that inherits it.
    /// </summary>
    private static readonly (Type Owner, string Why, string[] Fields)[] UnlikeFields =
    [
        (typeof(CountryController), Sums,
            ["NotBelievedCountries", "AllCountriesFullBelieved", "AllCountriesFullSuperBeliever", "AllCountriesEnlightedCount",
                "TotalCitizenCount", "TotalReligionsCount", "TotalBelieverCount", "TotalSuperBelieverCount",
                "TotalEnlightenmentCount", "TotalFanaticCount", "ModifierEnlightened", "ModifierFanatics",
                "_firstTwoNotSuperBelieverCountries"]),
        (typeof(MapCountry), "Made afresh at every year's spread.", ["_forcedSpreadPool"]),
        (typeof(TimeController), "The years of a sitting are counted from its start.", ["TickInSave"]),
        (typeof(TimeController), Sitting, ["_pause", "Blocked", "CurrentSpeedType", "TickValue"]),
        (typeof(EventController), Threads, ["_timers", "_lastPopupYear"]),
        (typeof(EventHandler), Threads, ["TriggerHandler", "CustomSetupData", "Active", "IsComplete"]),
        (typeof(TimeTrigger), Threads, ["StartTick", "DelayValue"]),
        (typeof(CountryTrigger), Threads, ["TargetCountry"]),
        (typeof(ValueSelectorComparer), Threads, ["_value"]),
        (typeof(ValueSelector), "A designer's range is drawn once in each run of the program.", ["_randomValue", "_min", "_max"]),
        (typeof(EventHandler), Cache, ["_cachedGameplayOption"]),
        (typeof(BaseAbilityData), Cache, ["AbilityName", "Description", "DescriptionGameplay"]),
        (typeof(SeaPath), Ships, ["StartCountry", "EndCountry", "_targetPointID", "Use", "Revert"]),
        (typeof(BubbleController), Chest, ["ChestSpawned", "SpawnedRewardChest", "_rewardChestDelay", "_canSpawnRewardChest"]),
        (typeof(Bubble), BubbleYears, ["_bubbleActiveTick"]),
        (typeof(Bubble), Look, ["SortingGroup"]),
        (typeof(BubbleLook), Look, ["_idlePhase"]),
        (typeof(PoolController), "The pool's spare objects.", ["_freeObjects"]),
        (typeof(Player), Cloud, ["_pendingCloudSave", "_cloudCopy"]),
        (typeof(AutoSaveController), "A save comes a moment after a change, and a quit saves at once.", ["_pendingSave"]),
        (typeof(RandomTrigger), Threads, ["_currentEventDelay"]),
        (typeof(AchievementsData), "An achievement's progress is counted in one sitting: the profile keeps only what is earned.",
            ["_triggerHandler"]),
        (typeof(AbilityObject), "Worked out again whenever the book opens.", ["Visible"]),
        (typeof(AbilityCondition), "Checked again whenever the book shows the ability, and at every learning.", ["IsComplited"]),
        (typeof(TimedEventBubble), BubbleYears, ["_currentTick"]),
        (typeof(EffectObject), "The moment of the run of the program at which it appeared.", ["_spawnTime"]),
        (typeof(RainbowEffect), Look, ["_degrees"]),
        (typeof(TornadoEffect), "The moment of the run of the program at which it reaches its next land.", ["_nextAt"]),
        (typeof(StatueEffect), "A statue's look is chosen by chance among its land's types.", ["Feature"]),
        (typeof(ChthonicDeitiesEffect), "Only a sight, whose round begins again as the deep ones wake.", ["_delay", "IsEnable"]),
        (typeof(TimeController), "Worked out again in the first year.", ["IsAcceleration", "AccelerationTickDuration"]),
        (typeof(EventController), "Chosen again when an armed event first needs one.", ["_olympiadCountry", "_rulerCountry"]),
        (typeof(ActiveAbilityController), Rains, ["_activeWrathEffects", "_activeAbundanceEffects"]),
        (typeof(AteismController), "Not in the run record: a continued game tells once more of the first hearth to go out.",
            ["_hearthDisappearEvent"]),
        (typeof(CountryController),
            "The game that was left lists each arrival of the faith, and keeps lands that it has left; a continued game lists "
                + "each land that believes once. The list only weighs chance.",
            ["BelievedCountries"]),
        (typeof(MapCountry), Rains, ["ActiveAbilities"]),
        (typeof(EventPopupController), "A popup waits a frame after a window changes.", ["_pendingUpdate"]),
        (typeof(EventPopupController), Sitting, ["HoldsClock"]),
        (typeof(EventPopupController), "Windows close at a quit; a running event's bubble opens its popup again.",
            ["_eventQueue", "_unread", "CurrentEventHandler"]),
        (typeof(AbilityController), "Not in the run record: the wait for the next superstition begins again.",
            ["_currentSuperstitionDelay"]),
    ];

    /// <summary>Controllers whose state is not compared at all.</summary>
    private static readonly (Type Controller, string Why)[] UnlikeControllers =
    [
        (typeof(CameraController), "Where the player looks belongs to the sitting."),
        (typeof(ScreenshotController), "It holds nothing, and is made when the share window first asks for it."),
        (typeof(AudioController), "The music and the sounds of one sitting."),
    ];

    /// <summary>Lists whose order means nothing but chance, compared as sets.</summary>
    private static readonly (Type Owner, string Why, string[] Fields)[] UnorderedFields =
    [
        (typeof(ShipController), "A continued game opens its paths in the order of the chart.", ["_activePaths"]),
        (typeof(BubbleController), "A continued game puts back the lands' own bubbles first; the order says which is on top.",
            ["ActiveBubbles"]),
    ];

    /// <summary>Maps that are read with a default of zero, so that an entry of zero is no entry.</summary>
    private static readonly (Type Owner, string[] Fields)[] DefaultedMaps =
    [
        (typeof(AbilityController), ["_additionalImpose", "_abilityCostModifier"]),
    ];

    /// <summary>Kinds of object that stand on the map for a moment only, and are not saved.</summary>
    private static readonly (PoolObjectType[] Kinds, string Why)[] Passing =
    [
        ([PoolObjectType.BoatPirate01, PoolObjectType.BoatPirate02, PoolObjectType.BoatVikink], Ships),
        ([PoolObjectType.RewardChest, PoolObjectType.RewardBubble], Chest),
        ([PoolObjectType.LightingRain_vfx, PoolObjectType.SunRain_vfx], Rains),
        ([PoolObjectType.ChthonicDeities], "Only a sight, whose round begins again as the deep ones wake."),
        ([PoolObjectType.LightingStrike_vfx, PoolObjectType.BelieverExplosion, PoolObjectType.VulcanoExplosion,
            PoolObjectType.GodsOddesEffect, PoolObjectType.RhapsodyExodusEffect, PoolObjectType.ContractKilling,
            PoolObjectType.AlignBalanceBubble, PoolObjectType.SecretMass, PoolObjectType.Raid, PoolObjectType.SpiritFlyEffect,
            PoolObjectType.AstralTravel],
            "A moment's sight of a use that has acted; while its work is on its way, the use is refunded."),
        ([PoolObjectType.Terror], "Not in the run record: the fires of Terror, a sight of some years; their work is done."),
    ];

    /// <summary>Waiting routines that a quit may drop, by owner and method.</summary>
    private static readonly (string Routine, string Why)[] UnlikeRoutines =
    [
        ("AutoSaveController: Once AutoSave", "A save comes a moment after a change, and a quit saves at once."),
        ("Player: Once SendCloudCopy", Cloud),
        ("PoolController: ReturnPoolObjectWithDelay", "Something on its way back to the pool."),
        ("AudioController: Once Remove", "A sound that has been played."),
        ("EventPopupController: Once UpdateOpenPopup", "A popup waits a frame after a window changes."),
        ("EventManager: DelayedDispatch", "The end of a use that has acted, announced a moment later."),
        ("EffectObject: ", Rains),
        ("ChthonicDeitiesEffect: ", "Only a sight, whose round begins again as the deep ones wake."),
        ("ActiveAbilityController: AnimateSaturation", "The sky of an eclipse that has acted darkens and clears."),
    ];

    /// <summary>
    /// Turns each row into one entry per field, so the row of Ships gives five keys that share a
    /// reason. ToDictionary throws on a repeated key, and as this runs while the class is
    /// initialised, a duplicate row would stop all of LiveWorld from being used.
    /// </summary>
    private static readonly Dictionary<(Type, string), string> Unlike = UnlikeFields
        .SelectMany(entry => entry.Fields.Select(field => (Key: (entry.Owner, field), entry.Why)))
        .ToDictionary(entry => entry.Key, entry => entry.Why);

    /// <summary>
    /// Flattened like Unlike, but without the reasons; a pair listed twice is simply kept once.
    /// </summary>
    private static readonly HashSet<(Type, string)> Unordered =
        [.. UnorderedFields.SelectMany(entry => entry.Fields.Select(field => (entry.Owner, field)))];

    /// <summary>
    /// The key is the declaring type with the name that NameOf gives, compared exactly. An entry
    /// whose spelling no longer matches its field exempts nothing, and the field is compared again.
    /// </summary>
    private static bool IsSkipped(FieldInfo field) => Unlike.ContainsKey((field.DeclaringType!, NameOf(field)));

    /// <summary>
    /// Matches by declaring type and name as IsSkipped does, but the map stays in the comparison:
    /// only entries of zero are to be overlooked, so that a land with 0 equals a land with no
    /// entry.
    /// </summary>
    private static bool IsDefaulted(FieldInfo field) =>
        DefaultedMaps.Any(entry => entry.Owner == field.DeclaringType && entry.Fields.Contains(NameOf(field)));

    /// <summary>
    /// True lets go of the order alone; a list with a member too many or too few must still count
    /// as different.
    /// </summary>
    private static bool IsUnordered(FieldInfo field) => Unordered.Contains((field.DeclaringType!, NameOf(field)));

    // A bubble that taps itself waits half a second first; one that comes back waits again, if the auto-tapper is on.
    private static bool IsUnlikeRoutine(string name) =>
        UnlikeRoutines.Any(entry => name.StartsWith(entry.Routine, StringComparison.Ordinal))
        || (name.Contains(" bubble on ", StringComparison.Ordinal) && name.EndsWith(": AutoTap", StringComparison.Ordinal));

    /// <summary>
    /// The type must match exactly: a class derived from a listed controller would be compared, and
    /// needs an entry of its own.
    /// </summary>
    private static bool IsCompared(Component controller) =>
        !UnlikeControllers.Any(entry => entry.Controller == controller.GetType());

    /// <summary>
    /// Asks about the kind, not the single object, so a listed kind is let go however many of it
    /// stand on the map. ActiveAbility is not listed, because RefundOpenUses takes it out of the
    /// game that was left.
    /// </summary>
    private static bool IsPassing(PoolObjectType kind) => Passing.Any(entry => entry.Kinds.Contains(kind));
}
