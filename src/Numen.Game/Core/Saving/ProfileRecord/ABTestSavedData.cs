namespace Numen.Game.Core.Saving;

/// <summary>How many games were started.</summary>
public sealed class ABTestSavedData
{
    public int StartedGames;
}
