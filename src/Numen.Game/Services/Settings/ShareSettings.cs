namespace Numen.Game.Services.Settings;

/// <summary>The link that goes with a shared victory.</summary>
public sealed class ShareSettings
{
    public string Url { get; init; } = "";
}
