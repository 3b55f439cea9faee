namespace Numen.Game.Events.Triggers;

/// <summary>Counts bus events toward a trigger, and announces each change of its count on the bus.</summary>
public interface ITriggerHandler
{
    int TargetCount { get; }

    bool IsComplete { get; }

    int CurrentCount { get; }

    /// <summary>Begins from zero. It may complete at once, so listen to the bus first.</summary>
    void Start();

    void Stop();
}
