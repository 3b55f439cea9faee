namespace Numen.Platform.Ads;

/// <summary>The ad network. It may notify on any thread.</summary>
public interface IAdNetwork
{
    event Action? Initialized;

    bool VerboseLogging { get; set; }
    bool HasUserConsent { get; set; }
    bool DoNotSell { get; set; }
    bool Muted { get; set; }

    bool HasConsentDialog { get; }

    void Initialize();

    /// <summary>Lets a player review their consent. The callback gets the error's message, or null.</summary>
    void ShowConsentDialog(Action<string?> completed);
}
