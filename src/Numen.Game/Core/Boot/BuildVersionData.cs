/*
 * Holds the build machine's record, read from JSON, and joins it with the application's version
 * into one line. A property that the JSON leaves out stays NONE.
 */
using System.Text.Json.Serialization;

namespace Numen.Game.Core.Boot;

/// <summary>What the build machine wrote down about this build.</summary>
public sealed record BuildVersionData : IBuildVersion
{
    public const string Path = "settings/BuildVersionData.json";

    private const string None = "NONE";
    private const int ShortHashLength = 7;

    [JsonPropertyName("Build_Machine_Number")]
    public string Number { get; init; } = None;

    [JsonPropertyName("Build_Machine_Branch")]
    public string Branch { get; init; } = None;

    [JsonPropertyName("Commit_Hash")]
    public string? Commit { get; init; } = None;

    /// <summary>
    /// NONE has fewer than seven characters, so its case must precede the length test, or it would
    /// give XXX. Number 12, branch main and commit abcdef1234 give #12_main_abcdef1_ followed by
    /// the application's version.
    /// </summary>
    public string Version => Commit switch
    {
        null or "" or None => Describe(Commit),
        { Length: < ShortHashLength } => "XXX",
        _ => Describe(Commit[..ShortHashLength]),
    };

    /// <summary>Null in a build that no build machine made.</summary>
    public static BuildVersionData? Load() =>
        Content.TryReadBytes(Path) is { } json ? Content.Parse<BuildVersionData>(json, Path) : null;

    private string Describe(string? commit) => $"#{Number}_{Branch}_{commit}_{App.Version}";
}
