namespace Numen.Platform.Ads;

/// <summary>An ad network that lives on this machine.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public event Action? Initialized;

    public bool VerboseLogging { get; set; }
    public bool HasUserConsent { get; set; }
    public bool DoNotSell { get; set; }
    public bool Muted { get; set; }

    public void Initialize() => Initialized?.Invoke();
}
