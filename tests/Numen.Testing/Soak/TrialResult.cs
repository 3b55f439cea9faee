namespace Numen.Testing.Soak;

/// <summary>How a run of a <see cref="Trial"/> went.</summary>
/// <param name="Tally">What it met on its way, and how often: a trial that passes by going nowhere proves nothing.</param>
/// <param name="Failure">Null when the game held.</param>
public sealed record TrialResult(int Done, Dictionary<string, int> Tally, string? Failure);
