/*
 * Checks the scene that waits for a network before it loads the services. The constructor makes it
 * the first scene, launches the game and swaps in a fake network, and each test then advances time
 * in fixed strides. What happened is read from the waiting row, its counter and the log line that
 * marks the start of a loading.
 */
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Game.Core.Boot;
using Numen.Game.Scenes;
using Numen.Game.Services.Ads;
using Numen.Game.Services.Remote;
using Numen.Game.Services.Social;
using Numen.Platform;
using Numen.Testing.Fakes;

namespace Numen.Game.Tests.Boot;

public sealed class PreLoaderTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so the strides add up to times such as 4.5 without
    /// rounding error.
    /// </summary>
    private const float Stride = 0.125f;

    private readonly HeadlessHost _host = new();
    private readonly FakeNetwork _network = new();
    private readonly Node _row;

    /// <summary>
    /// The order matters: the first scene is chosen before the launch, and the network is replaced
    /// before the first frames let the scene look at it.
    /// </summary>
    public PreLoaderTests()
    {
        _host.Content.Edit(StartupSettings.Path, json => json["firstScene"] = nameof(StartupPath.PreLoader));
        _host.Start(NumenGame.Launch);
        PlatformServices.Network = _network;
        _host.Frames(2);
        _row = Stage.Find<PreLoader>()!.Node.SelfAndDescendants().Single(node => node.Name == "ConnectionWaitUI");
    }

    private int LoadingsStarted => _host.Log.Count(line => line.Message == "PreLoader SetProgress(0)");

    /// <summary>
    /// The last word of the label, such as 1/30, whatever text stands before it.
    /// </summary>
    private string Counter => _row.Find("Text")!.Require<Label>().Text.Split(' ')[^1];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// At 0 seconds the network comes before the row is shown, and at 8 while it is counting.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void Once_there_is_a_network_it_starts_the_services_and_ads_and_fades_away(float offlineSeconds)
    {
        _host.Run(offlineSeconds, Stride);
        _network.IsReachable = true;
        _host.RunUntil(() => Stage.Find<PreLoader>() == null, limit: 5, Stride);

        Assert.Equal(SceneLoader.Menu, Stage.SceneName);
        Assert.True(SocialPlatform.IsAuthenticated && RemoteConfig.Instance.IsInitialized);
        Assert.True(AdMobController.Instance.IsAdsEnabled);
    }

    [Fact]
    public void Offline_it_waits_silently_then_counts_thirty_tries_and_goes_on()
    {
        _host.Run(4.5f, Stride);
        Assert.False(_row.ActiveSelf);

        _host.Run(1, Stride);
        Assert.Equal((true, "1/30"), (_row.ActiveSelf, Counter));

        // The tries come once a second: 1/30 at 5.5 seconds in all, 30/30 at 34.5, and the loading
        // begins by 35.5.
        _host.Run(29, Stride);
        Assert.Equal(("30/30", 0), (Counter, LoadingsStarted));

        _host.Run(1, Stride);
        Assert.Equal((false, 1), (_row.ActiveSelf, LoadingsStarted));

        _host.RunUntil(() => Stage.SceneName == SceneLoader.Menu, limit: 3, Stride);
        Assert.False(RemoteConfig.Instance.IsInitialized);
    }

    [Fact]
    public void Skipping_starts_the_loading_once()
    {
        // At 6.5 seconds the row is visible, so its button can be clicked.
        _host.Run(6.5f, Stride).ClickAt(_row.Find("SkipButton")!.Require<RectTransform>().ScreenRect.Center);
        Assert.Equal((false, 1), (_row.ActiveSelf, LoadingsStarted));

        // Runs on after the skip, when a wait still counting could start a second loading.
        _host.Run(3, Stride);
        Assert.Equal((SceneLoader.Menu, 1), (Stage.SceneName, LoadingsStarted));
    }
}
