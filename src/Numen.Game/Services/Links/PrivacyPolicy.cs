namespace Numen.Game.Services.Links;

/// <summary>Holds this platform's way of showing a legal text.</summary>
public static class PrivacyPolicy
{
    public static PrivacyPolicyBase Instance { get; } = new PrivacyPolicyDefault();
}
