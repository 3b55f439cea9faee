using Numen.Game.World.Tuning;

namespace Numen.Game.Services.Settings;

/// <summary>The tuning that a build plays with.</summary>
public sealed class ConfigSettings
{
    public ArchetypeCollections ArchetypeCollections => ArchetypeCollections.Shipped;
}
