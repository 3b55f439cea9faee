namespace Numen.Game.Core.Saving;

/// <summary>The omens of a game by event id: those still to come, those of them not read, and the one on its way.</summary>
public sealed class OmenSaveData
{
    public List<int> OmenEventsID = [];
    public List<int> BaseOmenEventsID = [];

    /// <summary>0 while none has been picked.</summary>
    public int CurrentOmenID;
    public int DelayBeforeShowOmenEvent;

    /// <summary>The one on its way has been handed to the events, and leaves the lists in the next year.</summary>
    public bool OmenEventShowed;
}
