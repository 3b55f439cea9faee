namespace Numen.Game.Core.Saving;

/// <summary>Counters over all launches of the game.</summary>
public sealed class SessionSavedData
{
    public bool IsFirstSession = true;
    public int FinishedGames;
    public int SessionCount;
    public int RateUsShownCount;
    public int RateUsVictoryShownCount;
}
