namespace Numen.Game.Core.Boot;

/// <summary>Which build of the game is running.</summary>
public interface IBuildVersion
{
    string Number { get; }
    string Branch { get; }
    string? Commit { get; }

    /// <summary>All of it in one text, for display.</summary>
    string Version { get; }
}
