namespace Numen.Game.Core.Saving;

/// <summary>Progress with one archetype.</summary>
public sealed class ArchetypeSavedData
{
    public string? Name;
    public List<DifficultySavedData> Difficulties = [];
    public int PointToOpen;

    /// <summary>Progress points of older profiles; they become keys once.</summary>
    public int CurrentPointCount;

    public bool Locked;
    public List<int> ComboEvents = [];

    /// <summary>The gift for the collected combo events has been taken.</summary>
    public bool TakeComboEvents;

    public bool ComboEventsPremiumUnlockWasUsed;
}
