namespace Numen.Game.Interface.Settings;

/// <summary>The switch for the cheaper of the two qualities.</summary>
public sealed class QualitySettingButton() : SettingSwitch("Feather", "SettingsLowQuality")
{
    protected override bool Setting
    {
        get => QualityController.Instance.CurrentQualitySetting == QualitySetting.Low;
        set => QualityController.Instance.SetQuality(value ? QualitySetting.Low : QualitySetting.Medium);
    }
}
