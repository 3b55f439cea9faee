namespace Numen.Game.Core.Saving;

/// <summary>The chest promotion's counter.</summary>
public sealed class RewardPromoSavedData
{
    public int TriggerCount;
}
