namespace Numen.Game.Core.Saving;

/// <summary>The player's keys.</summary>
public sealed class PointsSavedData
{
    /// <summary>The progress points that archetypes once kept have been turned into keys.</summary>
    public bool IsConverted;

    public int Points;
}
