using Numen.Game.Core.Bus;

namespace Numen.Game.Events.Director;

/// <summary>Asks the director to set the event up.</summary>
public sealed class CustomSetupDefault(EventHandler eventHandler) : CustomSetup
{
    public override void AutoComplete()
    {
        IsSetup = true;
        new InGameEvent(InGameEventType.Setup, eventHandler).Dispatch();
    }

    public override void CustomComplete()
    {
    }
}
