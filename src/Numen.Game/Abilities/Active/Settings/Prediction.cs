using Numen.Game.Events.Definitions;

namespace Numen.Game.Abilities.Active.Settings;

/// <summary>Reads one of the omens that <see cref="Omen"/> has drawn.</summary>
public sealed class Prediction : BaseActiveAbility
{
    /// <summary>Has no effect on play.</summary>
    public List<EventData> PreictionEvents { get; init; } = [];
}
