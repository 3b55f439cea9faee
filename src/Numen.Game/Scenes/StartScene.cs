namespace Numen.Game.Scenes;

/// <summary>The first scene: it starts the application up.</summary>
public static class StartScene
{
    public const string Name = "Start";

    public static IEnumerable<Node> Build() => [];
}
