namespace Numen.Game.Core.Saving;

/// <summary>What the player has yet to hear about the saves.</summary>
public enum SaveNews
{
    None,

    /// <summary>A save did not reach the disk.</summary>
    Refused,

    /// <summary>The data folder takes no files at all, so nothing of this run is kept.</summary>
    FolderReadOnly,

    /// <summary>After a refusal, every save reaches the disk again.</summary>
    WorksAgain,
}
