using Numen.Game.Interface.Settings;

namespace Numen.Game.Core.Saving;

/// <summary>The player's settings.</summary>
public sealed class SettingsSavedData
{
    public bool Music = true;
    public bool Sound = true;

    /// <summary>Time-blocking windows stop the clock while they are open.</summary>
    public bool Time = true;

    public QualitySetting QualitySetting;
    public string? CurrentLanguage;
    public bool LanguageSelected;
    public float UIScale = 0.75f;
}
