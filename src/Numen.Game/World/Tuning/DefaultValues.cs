namespace Numen.Game.World.Tuning;

/// <summary>What keys are earned and spent when no remote parameter says otherwise.</summary>
public sealed class DefaultValues
{
    public const string File = "archetypes/DefaultValuesConfig.json";

    /// <summary>One for each difficulty level, in order.</summary>
    public int[] DefaultKeysPerWin { get; init; } = [];

    /// <summary>One for each archetype, in menu order.</summary>
    public int[] DefaultKeysForOpenArchetype { get; init; } = [];

    /// <returns>Null when the game ships without them.</returns>
    public static DefaultValues? TryLoad() =>
        Content.TryReadBytes(File) is { } json ? Content.Parse<DefaultValues>(json, File) : null;
}
