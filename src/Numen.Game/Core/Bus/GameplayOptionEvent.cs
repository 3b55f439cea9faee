using Numen.Game.Events.Definitions;

namespace Numen.Game.Core.Bus;

/// <summary>The player chose an option of an in-game event.</summary>
public sealed class GameplayOptionEvent(GameplayOptionEventType subtype, GameplayOptionEventTarget target)
    : BaseEvent<GameplayOptionEventType, GameplayOptionEventTarget>(subtype, target);

/// <summary>What a <see cref="GameplayOptionEvent"/> reports.</summary>
public enum GameplayOptionEventType
{
    Activate,
}

/// <summary>The event, and the chosen option.</summary>
public sealed record GameplayOptionEventTarget(EventHandler EventHandler, EventGameplayOption GameplayOption);
