namespace Numen.Game.Core.Windows;

/// <summary>What a <see cref="BasePopup"/> is about.</summary>
public enum PopupType
{
    Ability,
    Event,
}
