/*
 * Spawns reward chests at sea and paces them by game ticks. ArmRewardChest sets the limit and the
 * first delay when the controller starts, and from then on every TimeEvent reaches
 * CountDownToChest. While ChestSpawned is set the countdown stands still; the opened chest clears
 * the flag through FreeRewardChest, and counting goes on from the delay drawn at the last spawn.
 */
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Values;
using Numen.Game.Services.Ads;
using Numen.Game.Services.Analytics;
using Numen.Game.Services.Rewards;
using Numen.Game.Services.Rewards.Offers;
using Numen.Game.World.Bubbles.Chest;
using Numen.Game.World.Clock;
using Numen.Game.World.Ships;

namespace Numen.Game.World.Bubbles;

// Now and then a chest surfaces at sea. The next is counted down only once it has been opened.
public sealed partial class BubbleController
{
    private const int ChestsWithoutAds = 999;
    private const float SecondsBetweenChestsWithoutAds = 60;

    private int _rewardChestMaxUseCount;
    private int _rewardChestDelay;
    private bool _canSpawnRewardChest;

    /// <summary>A chest is at sea.</summary>
    public bool ChestSpawned { get; private set; }

    /// <summary>The chests opened in this game.</summary>
    public int RewardChestUseCount { get; set; }

    public RewardChest? SpawnedRewardChest { get; private set; }

    private static bool HasAds => AdMobController.Instance.IsAdsEnabled;

    public void FreeRewardChest() => ChestSpawned = false;

    private void ArmRewardChest()
    {
        RewardSettingsManager.Instance.Create();
        _rewardChestMaxUseCount = HasAds ? _config.RewardChestMaxUseCount : ChestsWithoutAds;
        _rewardChestDelay = HasAds ? _config.RewardChestDelayStart : GetChestDelay();
        _canSpawnRewardChest = RewardChestUseCount < _rewardChestMaxUseCount;
    }

    /// <summary>
    /// Counted in ticks. Without ads the fixed 60 seconds are converted at normal speed: a tick of
    /// 1.5 seconds gives 40 ticks, which pass sooner when the game runs faster.
    /// </summary>
    private int GetChestDelay() => HasAds
        ? Chance.Rules.Range(_config.RewardChestDelayMin, _config.RewardChestDelayMax)
        : (int)MathF.Round(SecondsBetweenChestsWithoutAds / TimeController.Instance.GetNormalTickDuration());

    private void CountDownToChest(TimeEvent timeEvent)
    {
        if (timeEvent.EventSubtype != TimeEventType.Tick || !_canSpawnRewardChest || ChestSpawned)
            return;

        // A delay of 40 is used up by 40 ticks, and the chest comes on the 41st. The limit is
        // tested again here because the use count rises after arming; once it is reached, the flag
        // ends the countdown for good.
        if (_rewardChestDelay > 0)
            _rewardChestDelay--;
        else if (RewardChestUseCount < _rewardChestMaxUseCount)
            SpawnRewardChest();
        else
            _canSpawnRewardChest = false;
    }

    private void SpawnRewardChest()
    {
        FirebaseAnalytics.RewardChest("Shown", "");
        ChestSpawned = true;
        SpawnedRewardChest = PoolController.Instance.GetObject<RewardChest>(PoolObjectType.RewardChest);
        SpawnedRewardChest.Node.Position = SeaChart.Shipped.ChestPlaces.PickRandom().WithZ();
        SpawnedRewardChest.Init();
        _rewardChestDelay = GetChestDelay();
        if (HasAds)
            RewardPromoController.Instance.SpawnedRewardChest();
    }
}
