/*
 * Lists what the first scene is made of: audio, quality and fade controllers, plus one start-up
 * component. Build loads the settings on each call, and any first scene other than PreLoader gets
 * a Bootstrap with their configs.
 */
using Numen.Game.Core.Boot;
using Numen.Game.Interface.Menu;
using Numen.Game.Interface.Settings;
using Numen.Game.Interface.Sound;

namespace Numen.Game.Scenes;

/// <summary>The first scene: it holds whichever component starts the application up.</summary>
public static class StartScene
{
    public const string Name = "Start";

    public static IEnumerable<Node> Build() =>
        [new AudioController(), new QualityController(), new FadeLoader(), Starter(StartupSettings.Load())];

    private static Component Starter(StartupSettings settings) =>
        settings.FirstScene == StartupPath.PreLoader ? new PreLoader() : new Bootstrap(settings.Configs);
}
