using Numen.Game.Events.Definitions;

namespace Numen.Game.Core.Bus;

/// <summary>An in-game event applies effects; each owner picks out the kinds that are its own.</summary>
public sealed class GameplayEffectEvent(GameplayEffectEventType subtype, GameplayEffectEventTarget target)
    : BaseEvent<GameplayEffectEventType, GameplayEffectEventTarget>(subtype, target);

/// <summary>What a <see cref="GameplayEffectEvent"/> reports.</summary>
public enum GameplayEffectEventType
{
    Activate,
}

/// <summary>The event, and its start effect, option or negative effect that applies.</summary>
public sealed record GameplayEffectEventTarget(EventHandler EventHandler, IEventGameplayEffect GameplayEffect);
