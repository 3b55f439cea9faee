using Numen.Game.Core;
using Numen.Game.Core.Saving;

namespace Numen.Game.World.Session;

/// <summary>The three switches chosen in the menu. They stay from game to game, and a saved run brings back its own.</summary>
public sealed class GameMode : ApplicationSingleton<GameMode>
{
    public GameModeSandbox Sandbox { get; } = new();

    public GameModeAtheism Atheism { get; } = new();

    public GameModeEvents Events { get; } = new();

    public bool IsMinReward => Atheism.IsNotActive || Events.IsNotActive;

    public GameModeContainer Save() => new() { Sandbox = Sandbox.IsActive, Atheism = Atheism.IsActive, Events = Events.IsActive };

    public void Load(GameModeContainer saved) =>
        (Sandbox.IsActive, Atheism.IsActive, Events.IsActive) = (saved.Sandbox, saved.Atheism, saved.Events);

    protected override void Init()
    {
    }
}
