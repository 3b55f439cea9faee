namespace Numen.Game.Interface.Sound;

/// <summary>The two pieces of music, and the moments that can have a sound.</summary>
public enum AudioClipType
{
    LevelMusic,
    MainMenu,
    ButtonClick,
    AtheismBubble,
    StartCountryBubble,
    BonusBubble,
    NewCountry,
    OpenPopup,
    HearthBubbleClose,
    HearthBubbleOpen,
    Win,
    Lose,
    LearnAbility,
    ReturnAbility,
}
