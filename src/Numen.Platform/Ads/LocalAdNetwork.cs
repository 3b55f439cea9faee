namespace Numen.Platform.Ads;

/// <summary>An ad network that lives on this machine.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public event Action? Initialized;

    public bool VerboseLogging { get; set; }
    public bool HasUserConsent { get; set; }
    public bool DoNotSell { get; set; }
    public bool Muted { get; set; }

    /// <summary>Nothing about the player leaves the machine, so there is nothing to consent to.</summary>
    public bool HasConsentDialog => false;

    public void Initialize() => Initialized?.Invoke();

    public void ShowConsentDialog(Action<string?> completed) => completed("The local ad network has no consent dialog.");
}
