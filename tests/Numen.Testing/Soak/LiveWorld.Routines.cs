using System.Reflection;
using System.Text.Json.Nodes;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using Numen.Engine.UI;
using Numen.Game.Core.Pooling;

namespace Numen.Testing.Soak;

// What is still to come: every routine and timer that is waiting, by its owner and the method that it runs.
public static partial class LiveWorld
{
    private static readonly FieldInfo AllRoutines =
        typeof(Routine).GetField("All", BindingFlags.NonPublic | BindingFlags.Static)!;
    private static readonly FieldInfo RoutineSteps =
        typeof(Routine).GetField("_steps", BindingFlags.NonPublic | BindingFlags.Instance)!;

    private static readonly FieldInfo RoutineOwner =
        typeof(Routine).GetField("_owner", BindingFlags.NonPublic | BindingFlags.Instance)!;

    private static JsonArray Waiting(Walk walk)
    {
        var routines = ((List<Routine>)AllRoutines.GetValue(null)!)
            .Where(routine => routine.IsRunning && (RoutineOwner.GetValue(routine) is not Component owner
                || !(IsOnCanvas(owner) || walk.IsGone(owner))))
            .Select(routine => $"{OwnerName(RoutineOwner.GetValue(routine))}: {StepsName(RoutineSteps.GetValue(routine)!)}")
            .Where(name => !IsUnlikeRoutine(name));
        return new JsonArray([.. routines.Order(StringComparer.Ordinal).Select(name => (JsonNode)name)]);
    }

    /// <summary>Whatever the pool is about to take back.</summary>
    private static HashSet<PoolObject> Leaving() =>
    [
        .. ((List<Routine>)AllRoutines.GetValue(null)!).Where(routine => routine.IsRunning)
            .Select(routine => RoutineSteps.GetValue(routine)!)
            .Where(steps => MethodOf(steps.GetType().Name) == nameof(PoolController.ReturnPoolObjectWithDelay))
            .SelectMany(steps => steps.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Select(field => field.GetValue(steps)).OfType<PoolObject>()),
    ];

    // The interface's routines show the world, and begin again with the windows.
    private static bool IsOnCanvas(Component owner) => owner.Node.GetInParents<RectTransform>() != null;

    private static string OwnerName(object? owner) => owner switch
    {
        null => "nobody",
        Component component => Token(component) ?? $"{component.GetType().Name} in the pool",
        _ => owner.GetType().Name,
    };

    /// <summary>An iterator's method, and for a timer the method that it calls.</summary>
    private static string StepsName(object steps)
    {
        var type = steps.GetType();
        string method = MethodOf(type.Name);
        var call = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => field.GetValue(steps)).OfType<Delegate>().FirstOrDefault();
        return call == null ? method : $"{method} {MethodOf(call.Method.Name)}";
    }

    // "<Showers>d__12" is Showers, and "<ArmRewardChest>b__3_0" a lambda in ArmRewardChest.
    private static string MethodOf(string name) => name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end
        ? rest[..end]
        : name;
}
