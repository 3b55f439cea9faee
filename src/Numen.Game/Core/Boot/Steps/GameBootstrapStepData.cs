using Keelson.Bootstrap.Runtime;
using Numen.Game.Core.Profile;
using Numen.Game.Scenes;

namespace Numen.Game.Core.Boot.Steps;

/// <summary>Creates the player's profile and goes to the main menu, which ends the pipeline.</summary>
public sealed class GameBootstrapStepData : KLBootstrapStepData
{
    public override async Task Run(Action<float, string> stepProgress, CancellationToken cancellationToken, long elapsedMs)
    {
        Player.Instance.Create();
        await SceneLoader.LoadSceneAsync(SceneLoader.Menu);
    }
}
