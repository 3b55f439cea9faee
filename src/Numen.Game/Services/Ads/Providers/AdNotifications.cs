using Numen.Platform.Ads;

namespace Numen.Game.Services.Ads.Providers;

/// <summary>Turns the network's notifications about one kind of ad into a listener's callbacks, until it is disposed.</summary>
internal sealed class AdNotifications : IDisposable
{
    private readonly IAdFormat _format;
    private readonly AdsBaseListener _listener;

    public AdNotifications(IAdFormat format, AdsBaseListener listener)
    {
        (_format, _listener) = (format, listener);
        format.LoadFailed += OnLoadFailed;
        format.Displayed += OnDisplayed;
        format.DisplayFailed += OnDisplayFailed;
        format.RevenuePaid += OnRevenuePaid;
        format.Hidden += OnHidden;
    }

    public void Dispose()
    {
        _format.LoadFailed -= OnLoadFailed;
        _format.Displayed -= OnDisplayed;
        _format.DisplayFailed -= OnDisplayFailed;
        _format.RevenuePaid -= OnRevenuePaid;
        _format.Hidden -= OnHidden;
    }

    private void OnLoadFailed(string unitId, AdError error) =>
        Queue($"load failed: {error.Code} {error.Message}", () => _listener.AdLoadFailed);

    private void OnDisplayed(string unitId) => Queue("displayed", () => _listener.AdOpened);

    private void OnDisplayFailed(string unitId, AdError error) => _listener.AdShowFailed?.Invoke();

    private void OnRevenuePaid(string unitId)
    {
        if (_listener is RewardedVideoListener rewarded)
            Queue("revenue paid", () => rewarded.UserEarnedReward);
    }

    private void OnHidden(string unitId) => Queue("hidden", () => _listener.AdClosed);

    // The callback is looked up only on the main thread, which is the one that attaches it.
    private void Queue(string notification, Func<Action?> callback) => AdsBaseListener.ExecuteMainThread(() =>
    {
        Log.Info($"{_listener.GetType().Name} {notification}");
        callback()?.Invoke();
    });
}
