namespace Numen.Game.Events.Effects;

/// <summary>How an effect brings enlightenment points.</summary>
public enum EnlightenmentPointsEffectType
{
    AddPoints,
    SpawnChance,
}
