namespace Numen.Game.Services.Settings;

/// <summary>The policy links. A control whose link is empty is hidden.</summary>
public sealed class URLSettings
{
    public string PrivacyPolicyUrl { get; init; } = "";
    public string TermsOfServiceUrl { get; init; } = "";
    public string CommunityUrl { get; init; } = "";
}
