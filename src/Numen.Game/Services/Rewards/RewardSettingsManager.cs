namespace Numen.Game.Services.Rewards;

/// <summary>The rewards that a chest can hold, and their weights.</summary>
public static class RewardSettingsManager
{
    public static void Create()
    {
    }
}
