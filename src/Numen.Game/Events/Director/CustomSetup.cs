namespace Numen.Game.Events.Director;

/// <summary>What an event does when its trigger completes.</summary>
public abstract class CustomSetup
{
    public bool IsSetup { get; protected set; }

    public abstract void AutoComplete();
}
