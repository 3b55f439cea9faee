using Keelson.Core.Runtime;

namespace Keelson.Bootstrap.Runtime;

/// <summary>A named list of start-up steps.</summary>
public sealed record KLBootstrapConfigData
{
    public string Name { get => field.IsNone() ? nameof(KLBootstrapConfigData) : field; init; }
    public KLBootstrapStep[] Steps { get; init; } = [];
}
