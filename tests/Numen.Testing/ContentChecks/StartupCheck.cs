/*
 * Loads the startup settings and reports on the boot steps of this game's bundle, then on the
 * build version and the games folder. The steps are only inspected here, not run.
 */
using Numen.Engine;
using Numen.Game;
using Numen.Game.Core.Boot;
using Numen.Game.Core.Boot.Steps;
using Numen.Game.Services.Settings;
using Numen.Platform;

namespace Numen.Testing.ContentChecks;

/// <summary>The settings can be read, and the boot steps come in an order that works.</summary>
internal sealed class StartupCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        var startup = StartupSettings.Load();
        // A missing config, data or step list becomes an empty list, whose last step is null, so
        // the requirement below fails rather than passing unnoticed. Disabled steps go first, so
        // one standing after the game step does no harm.
        var steps = (startup.Configs.FirstOrDefault(config => config.BundleId == NumenGame.Identifier)?.Data?.Steps ?? [])
            .Where(step => step.Enabled).Select(step => step.Data).ToList();

        report.Note($"a {PlatformSettings.Instance.Platform} build; {startup.FirstScene} start; {steps.Count} boot steps");
        report.Require(steps.LastOrDefault() is GameBootstrapStepData, StartupSettings.Path, NumenGame.Identifier,
            "the game step must be the last, since it leaves the scene");
        report.Note($"version {BuildVersionData.Load()?.Version ?? App.Version}");
        report.Require(LocalServicesSettings.Instance.GamesFolder.Length > 0, LocalServicesSettings.Path, "gamesFolder",
            "it is empty");
    }
}
