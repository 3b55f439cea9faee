namespace Numen.Platform.Games;

/// <summary>A saved game that has been opened. A name that was never written opens as an empty one.</summary>
public record SavedGame(string Name, bool IsOpen = true);
