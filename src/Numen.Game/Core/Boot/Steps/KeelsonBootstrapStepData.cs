/*
 * Fills the framework's container and hands back the task that starts its services. The
 * registrations come before Setup, and Setup before InitServices.
 */
using Keelson.Bootstrap.Runtime;
using Keelson.Configs.Runtime;
using Keelson.Core.Runtime;
using Numen.Game.Services.Remote;

namespace Numen.Game.Core.Boot.Steps;

/// <summary>Registers the framework's services and starts them.</summary>
public sealed class KeelsonBootstrapStepData : KLBootstrapStepData
{
    public override Task Run(Action<float, string> stepProgress, CancellationToken cancellationToken, long elapsedMs)
    {
        // Without stored build data a default one is registered, so IBuildVersion has an
        // implementation either way.
        KLContainer.Register<IBuildVersion, BuildVersionData>(BuildVersionData.Load() ?? new());
        KLContainer.Register<IKLConfigsService, FirebaseConfigsService>();
        KLContainer.Setup();
        return KLContainer.InitServices(cancellationToken);
    }
}
