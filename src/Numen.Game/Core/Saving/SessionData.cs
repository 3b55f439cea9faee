namespace Numen.Game.Core.Saving;

/// <summary>What the scenes tell each other while the application runs. It is never written to a file.</summary>
public sealed class SessionData
{
    /// <summary>The tutorial runs, or ran, in the current game.</summary>
    public bool SessionTutorial { get; set; }

    /// <summary>The archetype that the last victory's keys went toward; the menu presents it.</summary>
    public ArchetypeSavedData? UnlockedArchetype { get; set; }

    public LastGameeStatus LastGameeStatus { get; set; }

    public bool NeedShowRateUs { get; set; }

    /// <summary>A save file was found at the start but could not be read, and no game has been begun since.</summary>
    public bool SaveUnreadable { get; set; }

    /// <summary>This run has read the cloud's copy and merged it with the device's files. Only then may it send one.</summary>
    public bool CloudCopyRead { get; set; }
}
