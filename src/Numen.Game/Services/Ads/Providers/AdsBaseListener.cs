namespace Numen.Game.Services.Ads.Providers;

/// <summary>What may happen to an ad. The provider makes a listener, and whoever shows the ad adds the callbacks.</summary>
public abstract class AdsBaseListener : IDisposable
{
    public Action? AdClosed { get; set; }

    public Action? AdOpened { get; set; }

    public Action? AdLoadFailed { get; set; }

    /// <summary>Unlike the others, called on whichever thread the network notified on.</summary>
    public Action? AdShowFailed { get; set; }

    public static void ExecuteMainThread(Action? action) => MainThreadDispatcher.Instance.Enqueue(() => action?.Invoke());

    public virtual void Dispose() => GC.SuppressFinalize(this);
}
