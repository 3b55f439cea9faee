namespace Numen.Game.Core.Saving;

/// <summary>How the last game since the launch ended.</summary>
public enum LastGameeStatus
{
    NotStart,
    Lose,
    Win,
    Exit,
}
