using Keelson.Bootstrap.Runtime;

namespace Numen.Game.Core.Boot;

/// <summary>What the first scene holds.</summary>
public sealed record StartupSettings
{
    public const string Path = "settings/Startup.json";

    public StartupPath FirstScene { get; init; }

    /// <summary>The step lists of the <see cref="Bootstrap"/>.</summary>
    public KLBootstrapConfig[] Configs { get; init; } = [];

    public static StartupSettings Load() => Resources.Load<StartupSettings>(Path);
}
