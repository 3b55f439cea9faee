namespace Numen.Game.Events.Director;

/// <summary>Chooses what an event does when its trigger completes. So far, all do the same.</summary>
public static class CustomSetupFactory
{
    public static CustomSetup Create(EventHandler eventHandler) => new CustomSetupDefault(eventHandler);
}
