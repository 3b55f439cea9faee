using Numen.Engine.Scenes;
using Numen.Game.Scenes;

namespace Numen.Game.Tests.Boot;

public class BootPipelineTests
{
    [Fact]
    public void TheGameBootsIntoTheMenuInAFewFrames()
    {
        using var host = new HeadlessHost().Start(NumenGame.Launch).Frames(14);

        Assert.Equal(SceneLoader.Menu, Stage.SceneName);
    }
}
