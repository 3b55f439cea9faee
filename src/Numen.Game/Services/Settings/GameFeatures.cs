namespace Numen.Game.Services.Settings;

/// <summary>Rewards that no build offers.</summary>
public static class GameFeatures
{
    public const bool RewardForOpeningCombo = false;
    public const bool RewardForLosing = false;
    public const bool RewardOnWin = false;
}
