namespace Numen.Game.Core.Values;

/// <summary>How a number is tested against a threshold. Left at zero, no number passes.</summary>
public enum ComparsionType
{
    Equal = 1,
    More,
    MoreOrEqual,
    Less,
    LessOrEqual,
}
