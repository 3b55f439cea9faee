namespace Numen.Game.Services.Settings;

/// <summary>One settings record for each platform, and the platform that this build is for.</summary>
public sealed class PlatformSettings
{
    public const string Path = "settings/PlatformSettings.json";

    /// <summary>The record of this build. What its setters change is forgotten at the next start.</summary>
    public static PlatformSetting Instance =>
        Load().GetSetting() ?? throw new ContentException(Path, $"there is no record for {Load().Platform}.");

    public PlatformType Platform { get; init; }
    public PlatformSetting[] Settings { get; init; } = [];

    public static PlatformSettings Load() => Resources.Load<PlatformSettings>(Path);

    /// <summary>The first record for this build's platform.</summary>
    public PlatformSetting? GetSetting()
    {
        foreach (var setting in Settings)
        {
            if (setting.Platform == Platform)
                return setting;
        }

        return null;
    }
}
