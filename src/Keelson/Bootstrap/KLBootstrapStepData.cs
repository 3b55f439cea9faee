namespace Keelson.Bootstrap.Runtime;

/// <summary>One kind of start-up work, with its designer values.</summary>
public abstract class KLBootstrapStepData
{
    /// <param name="stepProgress">Takes the step's own progress and a text to show for it.</param>
    /// <param name="elapsedMs">The time since the pipeline started.</param>
    public abstract Task Run(Action<float, string> stepProgress, CancellationToken cancellationToken, long elapsedMs);
}
