using System.Runtime.CompilerServices;

namespace Numen.Engine.Scenes;

/// <summary>A scene on its way in. It can be polled or awaited.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to replace the old one.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly TaskCompletionSource _done = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public float Progress => IsDone ? 1 : Roots != null ? ReadyProgress : 0;

    public bool IsDone => _done.Task.IsCompleted;

    /// <summary>While false, the built scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    internal List<Node>? Roots { get; set; }

    public TaskAwaiter GetAwaiter() => _done.Task.GetAwaiter();

    internal void Finish() => _done.SetResult();
}
