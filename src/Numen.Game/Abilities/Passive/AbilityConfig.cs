using Numen.Game.World.Tuning;

namespace Numen.Game.Abilities.Passive;

/// <summary>The passive abilities of one archetype.</summary>
public sealed class AbilityConfig : BaseConfig
{
    public static AbilityConfig Load(ArchetypeType archetype) => new();
}
