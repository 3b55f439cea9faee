using Numen.Game.World.Tuning;

namespace Numen.Game.Events.Definitions;

/// <summary>One file of events under <c>content/events/</c>: a theme that all archetypes share, or one archetype's own.</summary>
public sealed class EventFile
{
    public const string ThreadsFile = "events/Threads.json";
    private const string SharedFolder = "events/shared";

    public List<EventData> Events { get; init; } = [];

    public List<EventData> Disabled { get; init; } = [];

    /// <summary>Only read from an archetype's own file.</summary>
    public EventFromCode EventFromCode { get; init; } = new();

    public static string FileOf(ArchetypeType archetype) => $"events/archetypes/{archetype}.json";

    /// <summary>The files that make up an archetype's events; its own comes last.</summary>
    public static List<string> FilesOf(ArchetypeType archetype) => [.. Content.List(SharedFolder), FileOf(archetype)];

    public static EventFile Load(string path) => Resources.Load<EventFile>(path);
}
