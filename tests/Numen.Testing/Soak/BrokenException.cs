namespace Numen.Testing.Soak;

/// <summary>A trial found the game in a state that it must never be in.</summary>
public sealed class BrokenException(string message) : Exception(message);
