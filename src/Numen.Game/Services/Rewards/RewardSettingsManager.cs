using Numen.Game.Services.Remote;
using Numen.Game.World.Clock;
using static Numen.Game.Services.Rewards.RewardType;

namespace Numen.Game.Services.Rewards;

/// <summary>The rewards that a chest can hold, and their weights, which turn richer late in a game.</summary>
public sealed class RewardSettingsManager
{
    private const int UsualWeight = 1;

    private static RewardSettingsManager? _instance;

    private bool _isNewRewards = true;
    private int _tick = 2000;
    private List<RewardSettings> _rewards = [];
    private List<RewardSettings> _rewardsAfterTick = [];

    static RewardSettingsManager() => App.OnEveryShutdown(() => _instance = null);

    public static RewardSettingsManager Instance => _instance ??= new();

    /// <summary>Rebuilds the weights and applies the remote parameters.</summary>
    public void Create()
    {
        var remote = RemoteConfig.Instance;
        if (remote.NewRewardsIsEnable(out bool isNewRewards))
            _isNewRewards = isNewRewards;
        if (remote.NewRewardsTick(out int tick))
            _tick = tick;

        // A small relief, offered about as often as all the purses together: most chests hold one purse and one relief, and
        // which is worth more depends on the meter.
        _rewards = Weigh(
            new() { [IssuingPoints25] = 3, [ReducingAtheism] = 5 }, remote.NewRewardsWeight(out var early) ? early : []);
        _rewardsAfterTick = Weigh(
            new() { [IssuingPoints35] = 2, [IssuingPoints50] = 2, [ReducingAtheism] = 5 },
            remote.NewRewardsWeightAfter(out var late) ? late : []);
    }

    /// <summary>The weights of this year.</summary>
    public List<RewardSettings> GetRewardSettings() => TimeController.Instance.CurrentTick < _tick ? _rewards : _rewardsAfterTick;

    /// <summary>The kinds on offer: the new set of points, or the old set of changes to the world.</summary>
    public List<RewardType> GetAvailableEffectsID() => _isNewRewards
        ? [IssuingPoints25, IssuingPoints35, IssuingPoints50, ReducingAtheism]
        : [.. Enum.GetValues<RewardType>().Except([IssuingPoints25, IssuingPoints35, IssuingPoints50])];

    private static List<RewardSettings> Weigh(Dictionary<RewardType, int> shipped, Dictionary<RewardType, int> remote) =>
    [
        .. Enum.GetValues<RewardType>().Select(type =>
            new RewardSettings(type, remote.GetValueOrDefault(type, shipped.GetValueOrDefault(type, UsualWeight)))),
    ];
}
