namespace Numen.Game.World.Session;

/// <summary>One of the switches that change the rules of a game.</summary>
public abstract class GameModeData
{
    public abstract bool IsActive { get; set; }

    public bool IsNotActive => !IsActive;
}
