namespace Numen.Game.Events.Definitions;

/// <summary>What a ruler or olympiad event does to its chain when it is set up.</summary>
public enum AdditionalGameplayEffect
{
    None,
    SpawnRulerBubble,
    PositiveCompliteRulerEvent,
    NegativeCompliteRulerEvent,
    SpawnOlympiadBubble,
    CompliteOlympiadEvent,
}
