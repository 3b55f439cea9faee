namespace Numen.Game.Services.Settings;

/// <summary>The key to the platform owner's services.</summary>
public sealed class GoogleSettings
{
    public string ApiKey { get; init; } = "";
}
