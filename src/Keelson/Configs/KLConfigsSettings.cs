using Keelson.Core.Runtime;

namespace Keelson.Configs.Runtime;

/// <summary>Where a data editor looks for configuration texts.</summary>
public sealed class KLConfigsSettings : KeelsonSettings<KLConfigsSettings>
{
    public string[] ConfigsPaths { get; init; } = [];
}
