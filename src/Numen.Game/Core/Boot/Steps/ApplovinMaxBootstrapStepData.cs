using Keelson.Bootstrap.Runtime;
using Numen.Platform;

namespace Numen.Game.Core.Boot.Steps;

/// <summary>Starts the ad network. It makes no ads facade, so no ad is ever shown after it.</summary>
public sealed class ApplovinMaxBootstrapStepData : KLBootstrapStepData
{
    // The network may report from any thread.
    private volatile bool _initialized;

    public override async Task Run(Action<float, string> stepProgress, CancellationToken cancellationToken, long elapsedMs)
    {
        var network = PlatformServices.Ads;
        network.Initialized += OnInitialized;
        network.VerboseLogging = NumenGame.IsDevelopmentBuild;
        network.Initialize();

        while (!_initialized)
            await Wait.Frame;

        void OnInitialized()
        {
            network.Initialized -= OnInitialized;
            network.HasUserConsent = true;
            network.DoNotSell = false;
            network.Muted = true;
            _initialized = true;
        }
    }
}
