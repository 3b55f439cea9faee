namespace Numen.Game.Services.Settings;

/// <summary>The outside account service of builds that have one.</summary>
public sealed class XsollaSettings
{
    public bool IsEnable { get; init; }
    public int OAuthClientId { get; init; }
    public string CallbackUrl { get; init; } = "";
}
