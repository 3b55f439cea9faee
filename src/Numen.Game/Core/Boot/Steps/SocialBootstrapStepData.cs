using Keelson.Bootstrap.Runtime;

namespace Numen.Game.Core.Boot.Steps;

/// <summary>Signs in, and merges the cloud copy into the device's files.</summary>
public sealed class SocialBootstrapStepData : KLBootstrapStepData
{
    public override Task Run(Action<float, string> stepProgress, CancellationToken cancellationToken, long elapsedMs) =>
        SocialPlatformInitializeAsyncHelper.LoadingAsync(cancellationToken);
}
