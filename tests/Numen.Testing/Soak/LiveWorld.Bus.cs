using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Game.World.Countries;

namespace Numen.Testing.Soak;

// Who hears the bus, and in which order: the one who hears a year first decides what the others see of it.
public static partial class LiveWorld
{
    private static JsonArray Hearers(Delegate[] chain)
    {
        List<(string Name, int Count)> runs = [];
        foreach (var link in chain)
        {
            // Only those who keep the world: events, triggers, bubbles and effects listen from when they come, and the
            // interface hears the bus to show the world. Among these the order changes nothing.
            if (Owner(link) is not Component owner || !IsKeeper(owner))
                continue;

            string name = HearerToken(owner);
            if (runs is [.., var last] && last.Name == name)
                runs[^1] = (name, last.Count + 1);
            else
                runs.Add((name, 1));
        }

        return new JsonArray([.. runs.Select(run => (JsonNode)(run.Count == 1 ? run.Name : $"{run.Count} × {run.Name}"))]);
    }

    /// <summary>Whose method a link of the chain calls, through the bus's wrapper and any closure.</summary>
    private static object? Owner(Delegate link)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        object? target = link.Target;
        while (target != null && target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) && seen.Add(target))
        {
            var held = target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Select(field => field.GetValue(target)).ToList();
            if (held.OfType<Delegate>().FirstOrDefault(inner => inner.Target != null && !seen.Contains(inner.Target)) is { } call)
                (link, target) = (call, call.Target);
            else if (held.FirstOrDefault(value => value is Component) is { } owner)
                return owner;
            else
                return Outermost(link.Method.DeclaringType);
        }

        return target ?? Outermost(link.Method.DeclaringType);
    }

    /// <summary>The class whose code a compiler-made class holds.</summary>
    private static Type? Outermost(Type? type)
    {
        while (type is { DeclaringType: { } outer } && type.IsDefined(typeof(CompilerGeneratedAttribute)))
            type = outer;
        return type;
    }

    private static bool IsKeeper(Component owner) =>
        owner is MapCountry || (IsSingleton(owner.GetType()) && owner.Node.GetInParents<RectTransform>() == null);

    private static string HearerToken(object? owner) => owner switch
    {
        null => "nobody",
        MapCountry => "country",
        Component component => Token(component) ?? "in the pool",
        Game.Events.Director.EventHandler handler => EventToken(handler),
        Type type => type.Name,
        _ => owner.GetType().Name,
    };
}
