/*
 * Counts points toward a level; the caller passes the threshold, not PointToOpen.
 */
namespace Numen.Game.Core.Saving;

/// <summary>Progress toward one difficulty level of one archetype.</summary>
public sealed class DifficultySavedData
{
    public string? DifficultyName;
    public int PointToOpen;
    public int CurrentPointCount;
    public bool Locked;

    public void AddPointsForUnlock(int count, int pointForUnlockThisDificult)
    {
        CurrentPointCount += count;
        // With 3 needed, a count of 2 changes nothing; 3 opens.
        if (CurrentPointCount >= pointForUnlockThisDificult)
            Locked = false;
    }
}
