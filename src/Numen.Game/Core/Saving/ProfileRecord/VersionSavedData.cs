namespace Numen.Game.Core.Saving;

/// <summary>The version of the game that last ran.</summary>
public sealed class VersionSavedData
{
    public int Version;
    public int SaveVersion;
    public string? CurrentVersion;

    /// <summary>The version changed at this start.</summary>
    public bool CheckmarkState;
}
