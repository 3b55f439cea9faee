namespace Numen.Engine;

/// <summary>How grave a log line is.</summary>
public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something outside the game failed, and the game coped.</summary>
    Error,

    /// <summary>The game itself is wrong: an exception, a missing text or sprite. It fails any test.</summary>
    Fault,
}
