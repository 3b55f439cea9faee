/*
 * Readies the application for booting, reports the boot's progress and ends by loading the menu
 * scene. PreInit installs the JSON settings, resets the loading screen and subscribes the two
 * progress handlers; Dispose takes them off again. Both handlers write to the loading screen's one
 * text, so a percentage and a step's own words replace each other, whichever comes last.
 */
using System.Text.Json;
using Keelson.Bootstrap.Runtime;
using Keelson.Core.Runtime;
using Numen.Game.Scenes;

namespace Numen.Game.Core.Boot;

/// <summary>The game's boot pipeline: it sets the application up, and shows the steps' progress on the loading screen.</summary>
public sealed class Bootstrap(KLBootstrapConfig[] configs) : KLBootstrap(NumenGame.Identifier, configs)
{
    // So high that only the display limits the frames.
    private const int TargetFrameRate = 2000;
    private const float BarSeconds = 0.1f;

    private readonly JsonSerializerOptions _jsonSerializerSettings = GameJson.Settings;

    protected override Task PreInit(CancellationToken cancellationToken, long elapsedMilliseconds)
    {
        KLJson.DefaultSettings = _jsonSerializerSettings;

        var screen = LoadingScreen.Instance;
        screen.Show();
        screen.SetProgress(0);
        screen.SetText("");

        Screen.Display.NeverSleep = true;
        App.TargetFrameRate = TargetFrameRate;

        Progress += OnProgress;
        StepProgress += OnStepProgress;
        return Task.CompletedTask;
    }

    protected override async Task Init(CancellationToken cancellationToken, long elapsedMilliseconds) =>
        await SceneLoader.LoadSceneAsync(SceneLoader.Menu);

    /// <summary>
    /// Mirrors the subscriptions of PreInit; a handler left on would go on changing the loading
    /// screen.
    /// </summary>
    protected override void Dispose()
    {
        Progress -= OnProgress;
        StepProgress -= OnStepProgress;
    }

    private static void OnProgress(float progress, long elapsedTime)
    {
        LoadingScreen.Instance.SetProgressTween(progress, BarSeconds);
        // Halves round to the even number: 0.125 makes 12.5 and shows 12%.
        LoadingScreen.Instance.SetText($"{(int)MathF.Round(progress * 100, MidpointRounding.ToEven)}%");
    }

    private static void OnStepProgress(float progress, string progressText) => LoadingScreen.Instance.SetText(progressText);
}
