namespace Numen.Game.Core.Saving;

/// <summary>How often each in-game event's popup was shown.</summary>
public sealed class EventSavedData
{
    public Dictionary<int, int> EventShowCount = [];

    public int Get(int id) => EventShowCount.GetValueOrDefault(id);

    public void Add(int id) => EventShowCount[id] = Get(id) + 1;
}
