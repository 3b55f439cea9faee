using System.Text.Json;
using System.Text.Json.Nodes;

namespace Numen.Game.World.Tuning;

/// <summary>The playable archetypes in menu order. Each is the shared tuning with its own file laid over it.</summary>
public sealed class ArchetypeCollections
{
    public const string SharedFile = "archetypes/Shared.json";

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private ArchetypeCollections()
    {
        var shared = ReadLayer(SharedFile);
        BaseArchetype = [.. Enum.GetValues<ArchetypeType>().Select(type => Compose(shared, type))];
    }

    public static ArchetypeCollections Shipped => Resources.Load("archetypes", _ => new ArchetypeCollections());

    public List<Archetype> BaseArchetype { get; }

    public static string FileOf(ArchetypeType type) => $"archetypes/{type}.json";

    private static Archetype Compose(JsonObject shared, ArchetypeType type)
    {
        var merged = shared.DeepClone().AsObject();
        LayOver(merged, ReadLayer(FileOf(type)));

        var archetype = merged.Deserialize<Archetype>(Content.Json)!;
        archetype.DifficultyLevels.AddRange(DifficultyLevel.LoadAll());
        return archetype;
    }

    private static JsonObject ReadLayer(string path)
    {
        // Read as an archetype first, so that a mistake is reported with its own file and line.
        Content.Load<Archetype>(path);
        return JsonNode.Parse(Content.ReadText(path), documentOptions: Lenient)!.AsObject();
    }

    /// <summary>Values replace, objects merge and lists grow.</summary>
    private static void LayOver(JsonObject under, JsonObject over)
    {
        foreach (var (name, value) in over)
        {
            switch (under[name], value)
            {
                case (JsonObject section, JsonObject changes):
                    LayOver(section, changes);
                    break;
                case (JsonArray list, JsonArray additions):
                    foreach (var addition in additions)
                        list.Add(addition?.DeepClone());
                    break;
                default:
                    under[name] = value?.DeepClone();
                    break;
            }
        }
    }
}
