using Numen.Engine.Timing;

namespace Numen.Platform.Ads;

/// <summary>An ad network that lives on this machine. Its only ad is a timed card, and it accepts any key and unit.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public LocalAdNetwork() =>
        (Interstitial, Rewarded) = (new LocalAdFormat(this, isRewarded: false), new LocalAdFormat(this, isRewarded: true));

    public event Action? Initialized;

    /// <summary>The network has no look of its own: the game answers this, on the main thread, with a card.</summary>
    public event Action<LocalAd>? AdStarted;

    public string SdkKey { get; set; } = "";
    public bool VerboseLogging { get; set; }
    public bool HasUserConsent { get; set; }
    public bool DoNotSell { get; set; }
    public bool Muted { get; set; }

    /// <summary>Nothing about the player leaves the machine, so there is nothing to consent to.</summary>
    public bool HasConsentDialog => false;

    public IAdFormat Interstitial { get; }
    public IAdFormat Rewarded { get; }

    internal bool IsInitialized { get; private set; }

    public void Initialize()
    {
        IsInitialized = true;
        Notify(() => Initialized?.Invoke());
    }

    public void ShowConsentDialog(Action<string?> completed) => completed("The local ad network has no consent dialog.");

    // From another thread, as a real network would, so that the game's side has to cope with it.
    internal static void Notify(Action notification) => Background.Run(notification).Forget();

    internal void Present(LocalAd ad) => AdStarted?.Invoke(ad);
}
