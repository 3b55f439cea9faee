namespace Numen.Game.World.Session;

/// <summary>While on, in-game events arrive.</summary>
public sealed class GameModeEvents : GameModeData
{
    public override bool IsActive { get; set; } = true;
}
