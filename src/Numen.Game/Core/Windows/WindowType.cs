namespace Numen.Game.Core.Windows;

/// <summary>What a <see cref="BaseWindow"/> is for.</summary>
public enum WindowType
{
    Pause,
    Win,
    Lose,
    Ability,
    Main,
    Info,
    Tutorial,
    Settings,
    RateUs,
    Ad,
    Reward,
    Share = 12,
}
