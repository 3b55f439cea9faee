/*
 * Finds progress by exact, case-sensitive name. The lookups rest on GetArchetypeDataByName and
 * GetDifficultyData, which give null when there is no record; the others turn that null into a
 * default. Player.SaveArchetypes reads through them while it rebuilds the list, so these defaults
 * are also the starting state of a new archetype or level.
 */
namespace Numen.Game.Core.Saving;

/// <summary>Progress with each archetype. A lookup never fails: what has no record is locked and empty.</summary>
public sealed class ArchetypesSavedData
{
    public List<ArchetypeSavedData> Archetypes = [];
    public List<string> StartedArchetypes = [];

    public ArchetypeSavedData? GetArchetypeDataByName(string name) => Archetypes.Find(archetype => archetype.Name == name);

    public bool GetArchetypeDataLocked(string name) => GetArchetypeDataByName(name)?.Locked ?? true;

    /// <summary>
    /// With a record this is its own list, so changes reach the profile; without one it is a new
    /// list stored nowhere.
    /// </summary>
    public List<int> GetArchetypeDataComboEvents(string name) => GetArchetypeDataByName(name)?.ComboEvents ?? [];

    public bool GetArchetypeTakeComboEvents(string name) => GetArchetypeDataByName(name)?.TakeComboEvents ?? false;

    public bool GetArchetypeDataComboEventsPremiumUnlockWasUsed(string name) =>
        GetArchetypeDataByName(name)?.ComboEventsPremiumUnlockWasUsed ?? false;

    public DifficultySavedData? GetDifficultyData(string name, string difficultyName) =>
        GetArchetypeDataByName(name)?.Difficulties.Find(level => level.DifficultyName == difficultyName);

    public bool GetDifficultyDataLocked(string name, string difficultyName) =>
        GetDifficultyData(name, difficultyName)?.Locked ?? true;

    public int GetDifficultyDataCurrentPointCount(string name, string difficultyName) =>
        GetDifficultyData(name, difficultyName)?.CurrentPointCount ?? 0;

    public void AddStartedArchetype(string name)
    {
        if (!StartedArchetypes.Contains(name))
            StartedArchetypes.Add(name);
    }

    public void AddComboEvents(string name, int eventId)
    {
        // Without a record the event is dropped, so LoadArchetypes must run before
        // UnlockComboEvents.
        if (GetArchetypeDataByName(name) is { } archetype && !archetype.ComboEvents.Contains(eventId))
            archetype.ComboEvents.Add(eventId);
    }
}
