using Numen.Game.World.Tuning;

namespace Numen.Game.Abilities.Passive;

/// <summary>The passive abilities of one archetype: the two pages that all share, and its own.</summary>
public sealed class AbilityConfig : BaseConfig
{
    /// <summary>A text form of the list, for editing tools. The game never reads it.</summary>
    public string? AbilityDatas { get; internal set; }

    public ParseAbilityData ParseAbilityData { get; init; } = new([]);

    // The shared pages are read anew for each archetype, because a definition holds the state of its condition.
    public static AbilityConfig Load(ArchetypeType archetype) => new()
    {
        ParseAbilityData = new(Enum.GetValues<AbilityCategory>().SelectMany(category => ReadPage(category, archetype))),
    };

    public static string FileOf(AbilityCategory category, ArchetypeType archetype) =>
        category == AbilityCategory.Skills ? $"abilities/Skills/{archetype}.json" : $"abilities/{category}.json";

    /// <summary>One page exactly as it is written.</summary>
    public static IReadOnlyList<BaseAbilityData> ReadPage(AbilityCategory category, ArchetypeType archetype)
    {
        string file = FileOf(category, archetype);
        IReadOnlyList<BaseAbilityData> page = category == AbilityCategory.Skills
            ? Content.Load<SpecialAbilityData[]>(file)
            : Content.Load<BaseAbilityData[]>(file);
        foreach (var ability in page)
            ability.AbilityCategory = category;
        return page;
    }
}
