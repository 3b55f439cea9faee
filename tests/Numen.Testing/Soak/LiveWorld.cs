using System.Reflection;
using System.Text.Json.Nodes;
using Numen.Engine.Scenes;
using Numen.Game.Core;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Events.Popups;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Countries;

namespace Numen.Testing.Soak;

/// <summary>
/// A game in play, field by field: every controller of the scene and of the application, every country, whatever stands on
/// the map, and everything that these reach; then who hears the bus in which order, what is still to come, and an event
/// that asks for the last time. It is complete by construction: a field that nobody has thought of is compared all the same.
/// Engine objects stand for what they mean to a player.
/// </summary>
public static partial class LiveWorld
{
    private static readonly FieldInfo BusChains =
        typeof(EventManager).GetField("_delegates", BindingFlags.NonPublic | BindingFlags.Instance)!;

    public static JsonObject Take()
    {
        var walk = new Walk(Leaving());
        var controllers = new JsonObject();
        foreach (var controller in Singletons().OrderBy(controller => controller.GetType().Name, StringComparer.Ordinal))
            controllers[controller.GetType().Name] = walk.Expand(controller, controller.GetType().Name);

        var countries = new JsonObject();
        foreach (var country in Stage.FindAll<MapCountry>(includeInactive: true))
            countries[country.Data.CountryID] = walk.Expand(country, country.Data.CountryID);

        return new JsonObject
        {
            ["controllers"] = controllers,
            ["countries"] = countries,
            ["on the map"] = OnTheMap(walk),

            // Last, so that each is written out after all that name it.
            ["named"] = walk.WriteNamed(),
            ["bus"] = Bus(),
            ["waiting"] = Waiting(walk),
            ["last chance"] = LastChance(),
        };
    }

    /// <summary>Each place where two worlds differ, with both values.</summary>
    public static IEnumerable<string> Differences(JsonObject left, JsonObject restored)
    {
        var (was, now) = Settled(left, restored);
        return Compare(was, now, "");
    }

    private static IEnumerable<Component> Singletons() => Stage.FindAll<Component>(includeInactive: true)
        .Where(component => IsSingleton(component.GetType()) && component is not EventManager && IsCompared(component));

    private static bool IsSingleton(Type? type)
    {
        for (; type != null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SceneSingleton<>))
                return true;
        }

        return false;
    }

    /// <summary>Bubbles, effects and ships, by kind; of one kind, in no order. What is on its way out is left out.</summary>
    private static JsonObject OnTheMap(Walk walk)
    {
        var kinds = new JsonObject();
        var standing = Stage.FindAll<PoolObject>(includeInactive: true).Where(pooled => pooled.Node.ActiveInHierarchy
            && !walk.IsGone(pooled) && !IsPassing(pooled.ObjectType));
        foreach (var kind in standing.GroupBy(pooled => pooled.ObjectType).OrderBy(kind => kind.Key))
        {
            var written = kind.Select((pooled, index) => Parts(walk, pooled, $"on the map[{kind.Key}][{index}]"))
                .OrderBy(part => part.ToJsonString(), StringComparer.Ordinal);
            kinds[kind.Key.ToString()] = new JsonArray([.. written]);
        }

        return kinds;
    }

    private static JsonObject Parts(Walk walk, PoolObject pooled, string place)
    {
        var parts = new JsonObject();
        foreach (var part in pooled.Node.Components)
        {
            if (part is not PoolObject && IsGameType(part.GetType()))
                parts[part.GetType().Name] = walk.Expand(part, $"{place}.{part.GetType().Name}");
        }

        return parts;
    }

    /// <summary>For each kind of event, who hears it in which order.</summary>
    private static JsonObject Bus()
    {
        var hearers = new JsonObject();
        if (EventManager.Existing is not { } bus)
            return hearers;

        var chains = (Dictionary<Type, Action<BaseEvent>?>)BusChains.GetValue(bus)!;
        foreach (var (kind, chain) in chains.OrderBy(entry => entry.Key.Name, StringComparer.Ordinal))
            hearers[kind.Name] = Hearers(chain?.GetInvocationList() ?? []);
        return hearers;
    }

    /// <summary>
    /// The popup of a running event that asks for the last time, on the screen or behind a window that the player opened over
    /// it: left unanswered, it brings its negative effect. One that does not run waits in the news.
    /// </summary>
    private static JsonArray LastChance() => new([.. (EventPopupController.Existing?.Unread ?? [])
        .Where(unread => unread is { IsLastChance: true, Data.NegativeEffect.Delay: >= 1 })
        .Select(EventToken).Order(StringComparer.Ordinal).Select(token => (JsonNode)token)]);

    /// <summary>How a component is named where it is not the root of its part. One back in the pool is nothing.</summary>
    private static string? Token(Component component) => component switch
    {
        _ when component.Node.GetInParents<PoolObject>() is { Node.ActiveSelf: false } => null,
        MapCountry country => country.Data.CountryID,
        Bubble bubble => $"{bubble.BubbleType} bubble on {bubble.TargetCountry?.Data.CountryID ?? "the sea"}",
        _ => component.GetType().Name,
    };

    private static string EventToken(Game.Events.Director.EventHandler handler) =>
        $"event {handler.Data.EventID} ({handler.Data.HeaderText})";
}
