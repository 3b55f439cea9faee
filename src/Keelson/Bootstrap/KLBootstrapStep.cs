/*
 * Pairs a start-up step's data with a name and a switch; a step without data reads as disabled, so
 * Data is never null while Enabled is true.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Keelson.Bootstrap.Runtime;

/// <summary>One entry of a step list.</summary>
public sealed record KLBootstrapStep
{
    public string Name { get => string.IsNullOrEmpty(field) ? Data?.GetType().Name ?? "NULL" : field; init; }

    [MemberNotNullWhen(true, nameof(Data))]
    public bool Enabled { get => field && Data != null; init; } = true;

    [JsonConverter(typeof(KLBootstrapStepDataConverter))]
    public KLBootstrapStepData? Data { get; init; }
}
