using Numen.Game.Interface.Menu;

namespace Numen.Game.Scenes;

/// <summary>The main menu.</summary>
public static class MenuScene
{
    public static IEnumerable<Node> Build() => [new TitleCard()];
}
