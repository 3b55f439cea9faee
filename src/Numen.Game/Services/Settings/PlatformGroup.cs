namespace Numen.Game.Services.Settings;

/// <summary>The family of systems that a build is for.</summary>
public enum PlatformGroup
{
    Android,
    iOS,
    Standalone,
    WebGL,
}
