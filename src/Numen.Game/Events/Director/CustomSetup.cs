namespace Numen.Game.Events.Director;

/// <summary>What an event does when its trigger completes.</summary>
public abstract class CustomSetup
{
    public bool IsSetup { get; protected set; }

    public abstract void AutoComplete();

    /// <summary>For a kind that is completed by something other than its trigger.</summary>
    public abstract void CustomComplete();
}
