namespace Numen.Platform.Ads;

/// <summary>The ad network. It is called on the main thread, and may notify on any.</summary>
public interface IAdNetwork
{
    event Action? Initialized;

    string SdkKey { get; set; }
    bool VerboseLogging { get; set; }
    bool HasUserConsent { get; set; }
    bool DoNotSell { get; set; }
    bool Muted { get; set; }

    bool HasConsentDialog { get; }

    IAdFormat Interstitial { get; }
    IAdFormat Rewarded { get; }

    void Initialize();

    /// <summary>Lets a player review their consent. The callback gets the error's message, or null.</summary>
    void ShowConsentDialog(Action<string?> completed);
}
