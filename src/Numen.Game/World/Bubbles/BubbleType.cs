namespace Numen.Game.World.Bubbles;

/// <summary>The kinds of map bubble. Saves hold their names.</summary>
public enum BubbleType
{
    NewCountry,
    BonusPoint,
    Atheism,
    StartCountry,
    FanaticPoint,
    HearthFeature,
    ActiveAbility,
    SpiritGift,
    WorldTreeBubble,
    RulerBubble,
    OlympiadBubble,
    SelectionEventBubble,
    BlockTheBirthOfReligion,
}
