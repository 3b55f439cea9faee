using System.Text.Json.Serialization;
using Numen.Game.Abilities.Passive;
using Numen.Game.Events.Definitions;

namespace Numen.Game.World.Tuning;

/// <summary>A kind of religion, with all the tuning that a game of it is played by.</summary>
public sealed class Archetype
{
    public ArchetypeType ArchetypeType { get; init; }

    /// <summary>The key under which the profile knows it, and the stem of its header's text key.</summary>
    public string ArchetypeName => ArchetypeType.ToString();

    /// <summary>The stem of its description's text key.</summary>
    public string Description { get; init; } = "";

    [JsonIgnore]
    public List<DifficultyLevel> DifficultyLevels { get; } = [];

    [JsonIgnore]
    public AbilityConfig AbilityConfig => field ??= AbilityConfig.Load(ArchetypeType);

    public AteismConfig AteismConfig { get; init; } = new();

    public CountryFeaturesConfig CountryFeaturesConfig { get; init; } = new();

    public EnlightenmentConfig EnlightenmentConfig { get; init; } = new();

    [JsonIgnore]
    public EventConfig EventConfig => field ??= EventConfig.Load(ArchetypeType);

    public ReligionConfig ReligionConfig { get; init; } = new();

    public SpreadConfig SpreadConfig { get; init; } = new();

    public SuperstitionConfig SuperstitionConfig { get; init; } = new();

    public TimeConfig TimeConfig { get; init; } = new();

    /// <summary>The sprite that marks the country where the faith began, if any does.</summary>
    public string? StartCountryModel { get; init; }

    /// <summary>The keys that unlock it.</summary>
    [JsonInclude]
    public int PointToOpen { get; private set; }

    public int KeyToOpen => PointToOpen;

    /// <summary>Whether the menu offers it at all.</summary>
    public bool Available { get; init; } = true;

    /// <summary>How a new profile first records it.</summary>
    [JsonInclude]
    public bool Locked { get; private set; }

    public DifficultyLevel GetDifficultyLevels(DifficultyType type) => DifficultyLevels.First(level => level.Type == type);

    public List<int> GetComboEvents() => EventConfig.GetComboEvents();

    public void SetPointsToOpen(int points) => PointToOpen = points;

    public void UnsafeSetLocked(bool locked) => Locked = locked;
}
