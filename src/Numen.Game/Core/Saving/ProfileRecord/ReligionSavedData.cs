using Numen.Game.World.Tuning;

namespace Numen.Game.Core.Saving;

/// <summary>What was chosen for the current or last game.</summary>
public sealed class ReligionSavedData
{
    /// <summary>Empty when there is no game to continue.</summary>
    public string? CurrentArchetype;

    public DifficultyType CurrentDifficultyType;
    public string? ReligionName;
}
