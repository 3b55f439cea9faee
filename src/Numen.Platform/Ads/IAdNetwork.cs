namespace Numen.Platform.Ads;

/// <summary>The ad network. It may notify on any thread.</summary>
public interface IAdNetwork
{
    event Action? Initialized;

    bool VerboseLogging { get; set; }
    bool HasUserConsent { get; set; }
    bool DoNotSell { get; set; }
    bool Muted { get; set; }

    void Initialize();
}
