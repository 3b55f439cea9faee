namespace Numen.Engine.Scenes;

/// <summary>What is on stage: the nodes of the current scene, and those kept across scene loads.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Scenes = [];
    private static readonly List<Node> RootList = [];
    private static readonly HashSet<Node> Kept = [];
    private static readonly Queue<SceneLoad> Loads = [];

    static Stage() => App.OnEveryShutdown(() =>
    {
        Scenes.Clear();
        Loads.Clear();
        SceneName = null;
        SceneLoaded = SceneUnloaded = null;
    });

    /// <summary>Raised after the creation hooks of the new scene, before its start hooks.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>Raised when the old scene is gone, before the new one is created.</summary>
    public static event Action<string>? SceneUnloaded;

    public static string? SceneName { get; private set; }

    public static bool IsLoading => Loads.Count > 0;

    public static IReadOnlyList<Node> Roots => RootList;

    /// <param name="build">Describes the scene's root nodes, in creation order, while the old scene still runs.</param>
    public static void Define(string name, Func<IEnumerable<Node>> build) => Scenes[name] = build;

    /// <summary>Builds the scene in the next frame, and lets it replace the current one in the frame after.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        if (!Scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

        var load = new SceneLoad(name);
        Loads.Enqueue(load);
        return load;
    }

    /// <summary>Brings a newly described node to life as a root of the current scene.</summary>
    public static Node Spawn(Node node)
    {
        if (node.Parent != null || node.IsSceneRoot)
            throw new InvalidOperationException($"\"{node}\" already has its place.");

        AddRoot(node);
        node.Refresh();
        return node;
    }

    /// <summary>Makes a node of the scene a root that no scene load destroys.</summary>
    public static void KeepAcrossLoads(Node node)
    {
        node.SetParent(null);
        Kept.Add(node);
    }

    /// <summary>The first match on an active node. It walks the whole scene, so keep what it finds.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.ActiveInHierarchy)
                root.Collect(found, includeInactive);
        }

        return found;
    }

    internal static void AddRoot(Node node)
    {
        if (node.IsDestroyed)
            throw new InvalidOperationException($"\"{node}\" was destroyed, and cannot come back.");

        node.IsSceneRoot = true;
        RootList.Add(node);
    }

    internal static void RemoveRoot(Node node)
    {
        node.IsSceneRoot = false;
        RootList.Remove(node);
        Kept.Remove(node);
    }

    internal static void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
            component.Call(hook);
    }

    internal static void ContinueLoading()
    {
        if (!Loads.TryPeek(out var load))
            return;

        if (load.Roots == null)
        {
            load.Roots = [];
            Log.Guard(static load => load.Roots!.AddRange(Scenes[load.Name]()), load);
        }
        else if (load.AllowActivation)
        {
            Loads.Dequeue();
            Replace(load.Name, load.Roots);
            load.Roots = null;
            load.Finish();
        }
    }

    internal static void DestroyEverything()
    {
        DestroyScene();

        // Last made, first gone: what was needed first is still there while the others say goodbye.
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
    }

    private static void Replace(string name, List<Node> roots)
    {
        DestroyScene();
        Lifecycle.ForgetDestroyed();
        if (SceneName != null)
            Log.Guard(SceneUnloaded, SceneName);

        SceneName = name;
        foreach (var root in roots)
        {
            AddRoot(root);
            root.SettleActiveState();
        }

        foreach (var root in roots)
            root.NotifyComponents();
        Log.Guard(SceneLoaded, name);
    }

    private static void DestroyScene()
    {
        while (RootList.Find(root => !Kept.Contains(root)) is { } root)
            root.DestroyNow();
    }
}
