namespace Numen.Game.World.Session;

/// <summary>While on, the atheism meter runs.</summary>
public sealed class GameModeAtheism : GameModeData
{
    public override bool IsActive { get; set; } = true;
}
