namespace Numen.Game.Services.Settings;

/// <summary>The icon of a build.</summary>
public sealed class IconSettings
{
    /// <summary>The name of a sprite.</summary>
    public string DefaultIcon { get; init; } = "";
}
