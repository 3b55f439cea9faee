/*
 * Waits for the online services to initialize in the configured environment, production unless the
 * step data names another; an exception is logged and goes no further, so the step still
 * completes.
 */
using Keelson.Bootstrap.Runtime;
using Numen.Platform;

namespace Numen.Game.Core.Boot.Steps;

/// <summary>Starts the online services. Their failure does not stop the start-up.</summary>
public sealed class EngineServicesBootstrapStepData : KLBootstrapStepData
{
    public string Environment { get; init; } = "production";

    public override async Task Run(Action<float, string> stepProgress, CancellationToken cancellationToken, long elapsedMs)
    {
        try
        {
            await PlatformServices.Online.Initialize(Environment);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
