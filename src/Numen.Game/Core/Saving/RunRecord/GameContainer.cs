namespace Numen.Game.Core.Saving;

/// <summary>The clock, the points and the session.</summary>
public sealed class GameContainer
{
    public int CurrentTick;
    public float SessionDuration;
    public int EnlightenmentPointsCount;
    public double BelieverCountForPoint;
    public float EnlightenmentModifier;
    public int RewardUseCount;
    public int PreLoseShowCount;
    public int LifeCount = 1;
    public bool IncreaseSpeedFromAds;

    /// <summary>The bubble chance that events have lent for some years, and the years that it has left.</summary>
    public float SpawnBubbleChanceFromEvents;
    public int SpawnBubbleChanceFromEventsDuration;
}
