namespace Numen.Game.Events.Director;

/// <summary>The preview numbers of one of an event's options.</summary>
public sealed class EffectValue;
