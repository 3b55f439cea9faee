namespace Numen.Game.Services.Links;

/// <summary>Asks before the game is closed.</summary>
public sealed class CloseAppDefault : CloseAppBase
{
    public override void Close() => CloseBase();
}
