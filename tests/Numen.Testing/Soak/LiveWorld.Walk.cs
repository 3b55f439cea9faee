using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Numen.Engine.Animation;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Pooling;
using Numen.Game.Events.Director;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using EventHandler = Numen.Game.Events.Director.EventHandler;
using SeaPath = Numen.Game.World.Ships.Path;

namespace Numen.Testing.Soak;

// Turning objects into the tree, field by field. What is not known to be otherwise is walked.
public static partial class LiveWorld
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsOf = new();

    /// <summary>
    /// One walk. Each object is written out where it is first met and named by that place everywhere else, except those that
    /// have a name of their own: they are named wherever they are met, and written out in a part of the tree of their own.
    /// </summary>
    private sealed class Walk(HashSet<PoolObject> leaving)
    {
        private readonly Dictionary<object, string> _met = new(ReferenceEqualityComparer.Instance);
        private readonly Dictionary<object, string> _named = new(ReferenceEqualityComparer.Instance);
        private readonly Queue<(object Named, string Name)> _toWrite = [];
        private readonly HashSet<string> _names = [];
        private readonly HashSet<EventHandler> _directed = [.. EventController.Existing?.GetAllEventHandlers() ?? []];

        /// <summary>Writes out a component that is the root of its own part of the tree, where others only name it.</summary>
        public JsonObject Expand(object root, string place)
        {
            _met[root] = place;
            var members = new JsonObject();
            foreach (var field in Fields(root.GetType()))
            {
                string name = NameOf(field);
                var value = Value(field.GetValue(root), $"{place}.{name}");
                members[name] = value switch
                {
                    JsonArray entries when IsUnordered(field) => AsSet(entries),
                    JsonObject map when IsDefaulted(field) => WithoutZeros(map),
                    _ => value,
                };
            }

            return members;
        }

        public JsonNode? Value(object? value, string place) => value switch
        {
            null or Delegate => null,
            string or bool or char => JsonValue.Create(value.ToString()),
            float single => float.IsFinite(single) ? JsonValue.Create(single) : JsonValue.Create(single.ToString()),
            double real => double.IsFinite(real) ? JsonValue.Create(real) : JsonValue.Create(real.ToString()),
            Enum member => JsonValue.Create(member.ToString()),
            sbyte or byte or short or ushort or int or uint or long => JsonValue.Create(Convert.ToInt64(value)),
            IConvertible other => JsonValue.Create(other.ToString(CultureInfo.InvariantCulture)),
            Vector2 point => new JsonArray(point.X, point.Y),
            Vector3 point => new JsonArray(point.X, point.Y, point.Z),
            ITuple tuple => new JsonArray([.. Enumerable.Range(0, tuple.Length).Select(at => Value(tuple[at], $"{place}.{at}"))]),
            Routine routine => routine.IsRunning ? "running" : null,
            Tween tween => tween.IsActive ? "running" : null,
            Node node => node.IsDestroyed ? null : $"{node.Name}{(node.ActiveInHierarchy ? "" : " (hidden)")}",
            Component component => IsGone(component) ? null : Token(component),
            _ when IsEngineObject(value.GetType()) => JsonValue.Create(value.GetType().Name),
            _ when NamedAs(value) is { } name => name,
            _ when _met.TryGetValue(value, out string? first) => $"= {first}",
            IDictionary map => Map(map, place),
            IEnumerable items => List(items, place),
            _ => Expand(value, place),
        };

        /// <summary>On its way back to the pool: tapped, unlocked for the last time, or about to be taken back.</summary>
        public bool IsGone(Component component) =>
            component.Node.Get<Bubble>() is { Tapped: true } or HearthFeatureBubble { Locked: false }
            || component.Node.GetInParents<PoolObject>() is { } pooled && leaving.Contains(pooled);

        /// <summary>The objects with names of their own, written out after all that names them.</summary>
        public JsonObject WriteNamed()
        {
            var named = new JsonObject();
            while (_toWrite.TryDequeue(out var next))
                named[next.Name] = Expand(next.Named, next.Name);
            return named;
        }

        private string? NamedAs(object value)
        {
            if (_named.TryGetValue(value, out string? known))
                return known;

            string? stem = value switch
            {
                AbilityObject ability => $"ability {ability.AbilityData.AbilityID}",
                EventHandler handler => _directed.Contains(handler) ? EventToken(handler) : $"{EventToken(handler)}, a copy",
                SeaPath path => $"sea path {path.PathID}",
                _ => null,
            };
            if (stem == null)
                return null;

            // Two handlers of one event are told apart by the order in which they are met.
            string name = stem;
            for (int copy = 2; !_names.Add(name); copy++)
                name = $"{stem} #{copy}";
            _named[value] = name;
            _toWrite.Enqueue((value, name));
            return name;
        }

        private JsonObject Map(IDictionary map, string place)
        {
            _met[map] = place;
            var entries = new List<(string Key, object? Value)>();
            foreach (DictionaryEntry entry in map)
                entries.Add((KeyOf(entry.Key, place), entry.Value));

            var members = new JsonObject();
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                members[key] = Value(value, $"{place}[{key}]");
            return members;
        }

        private JsonArray List(IEnumerable items, string place)
        {
            _met[items] = place;
            var entries = new JsonArray();
            // A list may still hold something that has left the map.
            foreach (object? item in items.Cast<object?>().Where(item => item is not Component gone || !IsGone(gone)))
                entries.Add(Value(item, $"{place}[{entries.Count}]"));
            return IsSet(items.GetType()) ? AsSet(entries) : entries;
        }

        // An object that is a key is written out where it is first met, which may be here.
        private string KeyOf(object key, string place) => Value(key, $"{place}{{key}}") switch
        {
            JsonValue plain => plain.ToString(),
            var written => written?.ToJsonString() ?? "null",
        };
    }

    /// <summary>The same entries, each once, in an order of their own.</summary>
    private static JsonArray AsSet(JsonArray entries) => new([.. entries.Select(entry => entry?.ToJsonString())
        .Distinct().Order(StringComparer.Ordinal).Select(text => text == null ? null : JsonNode.Parse(text))]);

    private static JsonObject WithoutZeros(JsonObject map)
    {
        var zeros = map.Where(entry => entry.Value?.ToJsonString() == "0").Select(entry => entry.Key);
        foreach (string key in zeros.ToList())
            map.Remove(key);
        return map;
    }

    private static FieldInfo[] Fields(Type type) => FieldsOf.GetOrAdd(type, static type =>
    {
        List<FieldInfo> fields = [];
        for (var level = type; level != null && IsGameType(level); level = level.BaseType)
        {
            var declared = level.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            fields.AddRange(declared.Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)) && !IsSkipped(field)));
        }

        return [.. fields];
    });

    /// <summary>The field's name as its code has it: an automatic property by its own name.</summary>
    private static string NameOf(FieldInfo field) => field.Name switch
    {
        ['<', .. var rest] when rest.IndexOf('>') is > 0 and var end => rest[..end],
        var plain => plain,
    };

    /// <summary>The engine's own classes, and those of the libraries below it: the look of a state, not the state.</summary>
    private static bool IsEngineObject(Type type) => !type.IsValueType && !IsGameType(type)
        && type.Namespace is { } space && (space.StartsWith("Numen.Engine", StringComparison.Ordinal)
            || space.StartsWith("SkiaSharp", StringComparison.Ordinal) || space.StartsWith("Svg", StringComparison.Ordinal));

    private static bool IsGameType(Type type) =>
        type.Assembly == typeof(Game.NumenGame).Assembly || type.Assembly == typeof(Keelson.Core.Runtime.KLJson).Assembly
        || type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool IsSet(Type type) =>
        type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ISet<>));
}
