namespace Numen.Game.Services.Settings;

/// <summary>The tuning that a build plays with.</summary>
public sealed class ConfigSettings
{
    /// <summary>The content file that lists the playable archetypes.</summary>
    public string ArchetypeCollectionsPath { get; init; } = "";
}
