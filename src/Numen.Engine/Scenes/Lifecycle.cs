using System.Reflection;

namespace Numen.Engine.Scenes;

/// <summary>Keeps the lists of components that wait for their start, want frames, or are about to be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Hook[] PerFrameHooks = [Hook.FixedStep, Hook.Frame, Hook.LateFrame];
    private static readonly Dictionary<Hook, List<Component>> Listeners =
        PerFrameHooks.ToDictionary(hook => hook, _ => new List<Component>());
    private static readonly Dictionary<Type, Hook[]> HooksByType = [];
    private static readonly Queue<Component> Newcomers = [];
    private static readonly Queue<Action> Doomed = [];

    static Lifecycle() => App.OnEveryShutdown(() =>
    {
        Newcomers.Clear();
        Doomed.Clear();
        foreach (var listeners in Listeners.Values)
            listeners.Clear();
    });

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Newcomers.Enqueue(component);

        foreach (var hook in OverriddenHooks(component.GetType()))
        {
            if ((component.ListedHooks & Bit(hook)) == 0)
                Listeners[hook].Add(component);
            component.ListedHooks |= Bit(hook);
        }
    }

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;

            component.HasStarted = true;
            component.Call(Hook.Start);
        }
    }

    public static void Run(Hook hook)
    {
        StartNewcomers();

        // Whoever was disabled drops out here, so that disabling never disturbs a list that is being walked.
        var listeners = Listeners[hook];
        int kept = 0;
        for (int i = 0; i < listeners.Count; i++)
        {
            var component = listeners[i];
            if (!component.IsActiveAndEnabled)
            {
                component.ListedHooks &= ~Bit(hook);
                continue;
            }

            listeners[kept++] = component;
            if (component.HasStarted)
                component.Call(hook);
        }

        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    /// <summary>Lets go of the components of a scene that is gone.</summary>
    /// <remarks>A list drops its disabled components only when its hook runs, and fixed steps stop while time does.</remarks>
    public static void ForgetDestroyed()
    {
        foreach (var listeners in Listeners.Values)
            listeners.RemoveAll(static component => component.IsDestroyed);
    }

    public static void Doom(Action destroy) => Doomed.Enqueue(destroy);

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var destroy))
            destroy();
    }

    private static int Bit(Hook hook) => 1 << (int)hook;

    // Most components want no frames at all, and should cost nothing in one.
    private static Hook[] OverriddenHooks(Type type)
    {
        if (!HooksByType.TryGetValue(type, out var hooks))
            HooksByType[type] = hooks = FindOverriddenHooks(type);
        return hooks;
    }

    private static Hook[] FindOverriddenHooks(Type type) => Array.FindAll(PerFrameHooks, hook =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component));
}
