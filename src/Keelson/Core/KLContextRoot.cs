using System.Runtime.CompilerServices;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;

namespace Keelson.Core.Runtime;

/// <summary>A component that registers services when it is created and starts them when it starts. It can be awaited.</summary>
public abstract class KLContextRoot : Component
{
    private readonly TaskCompletionSource _initializationCompletionSource = new();

    public bool IsInitialized { get; private set; }

    /// <summary>Never ends if the start-up fails.</summary>
    public Task WaitForInitialization() => _initializationCompletionSource.Task;

    public TaskAwaiter GetAwaiter() => WaitForInitialization().GetAwaiter();

    protected override void OnCreate()
    {
        PreInit();
        Bind();
        KLContainer.Setup();
    }

    protected override void OnStart() => this.RunWhileAlive(async cancellationToken =>
    {
        await KLContainer.InitServices(cancellationToken);
        await Init(cancellationToken);
        IsInitialized = true;
        _initializationCompletionSource.SetResult();
    });

    protected abstract void PreInit();

    /// <summary>The place to register services.</summary>
    protected abstract void Bind();

    protected abstract Task Init(CancellationToken cancellationToken);
}
