using Numen.Game.World.Tuning;

namespace Numen.Game.Core.Saving;

/// <summary>What was chosen for the current or last game.</summary>
public sealed class ReligionSavedData
{
    /// <summary>Empty when there is no game to continue.</summary>
    public string? CurrentArchetype;

    public DifficultyType CurrentDifficultyType;
    public string? ReligionName;

    /// <summary>
    /// When the last run ended, was lost or won or given up for a new one, as a <see cref="TimeSavedData.Time"/>. With
    /// the stamp of a run in progress it tells which of two machines' copies was played last; older profiles lack it.
    /// </summary>
    public long RunEnded;
}
