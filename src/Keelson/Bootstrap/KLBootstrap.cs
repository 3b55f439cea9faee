using System.Diagnostics;
using Numen.Engine;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;

namespace Keelson.Bootstrap.Runtime;

/// <summary>Starts an application up: a pre-initialisation, the steps of a list one after another, an initialisation.</summary>
public abstract class KLBootstrap(string applicationIdentifier, KLBootstrapConfig[] configs) : Component
{
    /// <summary>Raised after each step with the share of the list that lies before it, and its milliseconds.</summary>
    public event Action<float, long> Progress = (_, _) => { };

    /// <summary>Raised by a running step, with its own progress and a text.</summary>
    public event Action<float, string> StepProgress = (_, _) => { };

    protected override void OnCreate()
    {
        if (Array.Find(configs, config => config.BundleId == applicationIdentifier)?.Data is { } data)
            this.RunWhileAlive(cancellationToken => Run(data, cancellationToken));
        else
            Log.Error("[BOOT] - Bootstrap Config not found");
    }

    protected abstract Task PreInit(CancellationToken cancellationToken, long elapsedMilliseconds);

    /// <summary>Not called when a step has left the scene, and so destroyed this component.</summary>
    protected abstract Task Init(CancellationToken cancellationToken, long elapsedMilliseconds);

    protected abstract void Dispose();

    protected override void OnDestroy() => Dispose();

    private async Task Run(KLBootstrapConfigData data, CancellationToken cancellationToken)
    {
        Log.Info($"[BOOT] - Config: {data.Name}");
        var total = Stopwatch.StartNew();
        await PreInit(cancellationToken, total.ElapsedMilliseconds);

        foreach (var (index, step) in data.Steps.Index())
        {
            cancellationToken.ThrowIfCancellationRequested();
            if (!step.Enabled)
                continue;

            var watch = Stopwatch.StartNew();
            await step.Data.Run(StepProgress, cancellationToken, total.ElapsedMilliseconds);
            watch.Stop();

            Progress((float)index / data.Steps.Length, watch.ElapsedMilliseconds);
            Log.Info($"[BOOT] - {watch.ElapsedMilliseconds:D8} - {step.Name}");
        }

        cancellationToken.ThrowIfCancellationRequested();
        await Init(cancellationToken, total.ElapsedMilliseconds);
    }
}
