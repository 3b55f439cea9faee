namespace Numen.Game.World.Tuning;

/// <summary>The difficulty levels, from the easiest.</summary>
public enum DifficultyType
{
    Easy,
    Middle,
    Hard,
    VeryHard,
}
