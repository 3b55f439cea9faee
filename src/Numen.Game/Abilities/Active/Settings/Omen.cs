using Numen.Game.Core.Profile;
using Numen.Game.Events.Definitions;

namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Three great events, drawn when it is learned and centuries apart.</summary>
public sealed class Omen : BaseActiveAbility
{
    /// <summary>Omens are written among the events of their archetype.</summary>
    public IEnumerable<EventData> OmenEvents => Player.Instance.CurrentArchetype.EventConfig.Omens;
}
