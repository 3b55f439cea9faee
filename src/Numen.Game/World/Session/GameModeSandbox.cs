namespace Numen.Game.World.Session;

/// <summary>While on, the game cannot be won.</summary>
public sealed class GameModeSandbox : GameModeData
{
    public override bool IsActive { get; set; }
}
