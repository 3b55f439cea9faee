namespace Numen.Tools.Audio.Studio;

/// <summary>One file to make.</summary>
/// <param name="Loudness">The level of its loudest moment, in decibels below full scale.</param>
internal sealed record Recording(string Name, double Loudness, Func<Track> Perform);
