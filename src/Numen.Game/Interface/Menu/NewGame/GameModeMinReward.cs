using Numen.Game.World.Session;

namespace Numen.Game.Interface.Menu.NewGame;

/// <summary>Shows a hint while the chosen modes make the game a lesser contest.</summary>
public sealed class GameModeMinReward(Node textObj) : Component
{
    protected override void OnFrame() => textObj.SetActive(GameMode.Instance.IsMinReward);
}
