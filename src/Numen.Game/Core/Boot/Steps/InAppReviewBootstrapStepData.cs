using Keelson.Bootstrap.Runtime;
using Numen.Game.Services.Review;

namespace Numen.Game.Core.Boot.Steps;

/// <summary>Prepares the way of asking for a rating.</summary>
public sealed class InAppReviewBootstrapStepData : KLBootstrapStepData
{
    public override Task Run(Action<float, string> stepProgress, CancellationToken cancellationToken, long elapsedMs) =>
        InAppReviewController.Init();
}
