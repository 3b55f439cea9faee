using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Definitions;

/// <summary>The in-game events of one archetype.</summary>
public sealed class EventConfig : BaseConfig
{
    public EventFromCode EventFromCode { get; init; } = new();

    public static EventConfig Load(ArchetypeType archetype) => new();

    public List<int> GetComboEvents() => [];
}
