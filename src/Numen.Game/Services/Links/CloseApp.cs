namespace Numen.Game.Services.Links;

/// <summary>Holds this platform's way of leaving the game.</summary>
public static class CloseApp
{
    public static CloseAppBase Instance { get; } = new CloseAppDefault();
}
