namespace Numen.Game.Core.Saving;

/// <summary>One sea path.</summary>
public sealed class PathData
{
    public int PathId;

    /// <summary>The path is open.</summary>
    public bool State;
}
