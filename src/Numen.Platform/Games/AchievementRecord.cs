namespace Numen.Platform.Games;

/// <summary>How far the player has come with one achievement.</summary>
public sealed record AchievementRecord(string Id, double PercentCompleted)
{
    public const double Complete = 100.0;

    public bool Completed => PercentCompleted >= Complete;
}
