namespace Numen.Game.Core.Saving;

/// <summary>The state of one achievement.</summary>
public sealed class AchievementSavedData
{
    public int Id;

    /// <summary>Reached in play.</summary>
    public bool Complited;

    /// <summary>Reported to the games service.</summary>
    public bool Unlocked;
}
