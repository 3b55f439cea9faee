namespace Numen.Game.Interface.Settings;

/// <summary>How finely the map is drawn.</summary>
public enum QualitySetting
{
    Low,
    Medium,
}
