namespace Numen.Game.Core.Bus;

/// <summary>Asks to add or remove that many points, or reports the new total.</summary>
public sealed class EnlightenmentEvent(EnlightenmentEventType subtype, int target)
    : BaseEvent<EnlightenmentEventType, int>(subtype, target);

/// <summary>What an <see cref="EnlightenmentEvent"/> reports.</summary>
public enum EnlightenmentEventType
{
    Update,
    Add,
    Remove,
}
