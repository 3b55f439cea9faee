using Numen.Game.Core;

namespace Numen.Game.Services.Rewards;

/// <summary>Draws the player's eye to a chest that is left unopened.</summary>
public sealed class RewardPromoController : SceneSingleton<RewardPromoController>
{
    public void SpawnedRewardChest()
    {
    }

    protected override void Init()
    {
    }
}
