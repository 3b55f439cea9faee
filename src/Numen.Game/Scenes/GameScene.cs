using Numen.Game.Core.Pooling;
using Numen.Game.Core.Saving;
using Numen.Game.World.Map;

namespace Numen.Game.Scenes;

/// <summary>The scene of play. Order matters: controllers hear the bus in the order in which they are first used.</summary>
public static class GameScene
{
    public static IEnumerable<Node> Build() =>
    [
        WorldMap.Build(),
        new PoolController { Objects = [] },
        GameWindows.Build(),

        // Last, so that a save sees what everyone else has made of the same event.
        new AutoSaveController(),
    ];
}
