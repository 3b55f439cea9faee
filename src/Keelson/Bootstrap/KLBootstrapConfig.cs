namespace Keelson.Bootstrap.Runtime;

/// <summary>The step lists of one application: a default one, and any for particular systems.</summary>
public sealed record KLBootstrapConfig
{
    public static KLRuntimePlatform RunningPlatform { get; } =
        OperatingSystem.IsWindows() ? KLRuntimePlatform.Windows
        : OperatingSystem.IsMacOS() ? KLRuntimePlatform.MacOS
        : OperatingSystem.IsAndroid() ? KLRuntimePlatform.Android
        : KLRuntimePlatform.Linux;

    public string BundleId { get; init; } = "";

    /// <summary>Set to the default list; reads as the list of the running system.</summary>
    public KLBootstrapConfigData? Data
    {
        get => Array.Find(Configs, config => config.Platform == RunningPlatform) is { } own ? own.Data : field;
        init;
    }

    public KLBootstrapConfigByPlatform[] Configs { get; init; } = [];
}
