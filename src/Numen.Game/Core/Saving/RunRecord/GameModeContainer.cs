namespace Numen.Game.Core.Saving;

/// <summary>The three mode switches.</summary>
public sealed class GameModeContainer
{
    public bool Sandbox;
    public bool Atheism = true;
    public bool Events = true;
}
