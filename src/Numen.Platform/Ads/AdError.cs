namespace Numen.Platform.Ads;

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Message)
{
    public static AdError NoNetwork { get; } = new(1, "There is no network.");

    public static AdError NotReady { get; } = new(2, "No ad is loaded.");
}
