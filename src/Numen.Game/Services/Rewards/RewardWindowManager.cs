using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Values;
using Numen.Game.World.Atheism;
using Numen.Game.World.Countries;
using Numen.Game.World.Faith;
using static Numen.Game.Services.Rewards.RewardType;

namespace Numen.Game.Services.Rewards;

/// <summary>What stands behind one reward card: it draws a kind that would do something now, and fixes its target.</summary>
public sealed partial class RewardWindowManager
{
    /// <summary>The share of the atheism meter below which relief is not offered.</summary>
    private const float AtheismWorthReducing = 0.01f;

    /// <summary>The share from which the first card is always relief.</summary>
    private const float AtheismEmergency = 0.9f;

    /// <summary>A country that has come further than this needs no help.</summary>
    private const float LaggingShare = 0.4f;

    private const int CardCount = 2;

    /// <summary>What the second card offers when nothing else would do anything.</summary>
    private const RewardType StandIn = IssuingPoints25;

    public RewardType SelectedReward { get; private set; }

    public MapCountry? TargetCountry { get; private set; }

    public AbilityObject? TargetAbility { get; private set; }

    /// <summary>Grants what was drawn.</summary>
    public Action? ApplyAction { get; private set; }

    public float DistributionPenalty { get; set; }

    /// <summary>False once the ability that the card names has been learned by other means.</summary>
    public bool CanStillGrant => TargetAbility is not { Learnable: false };

    private static CountryController Countries => CountryController.Instance;

    private static float Atheism => AteismController.Instance.AteismProgressPercent;

    private static IEnumerable<AbilityObject> LearnableAbilities =>
        AbilityController.Instance.Abilities.Where(ability => ability.Learnable);

    /// <summary>Always two kinds at least, one for each card.</summary>
    public static List<RewardType> GetPossibleRewards()
    {
        var possible = RewardSettingsManager.Instance.GetAvailableEffectsID().FindAll(IsPossible);

        // Late in a game the old set's effects may find nothing left to act on, which leaves its one purse for both cards.
        if (possible.Count < CardCount && !possible.Contains(StandIn))
            possible.Add(StandIn);
        return possible;
    }

    public static RewardType PickRandom(List<RewardType> rewards)
    {
        var weights = RewardSettingsManager.Instance.GetRewardSettings();
        float roll = Chance.Rules.Range(0, rewards.Sum(WeightOf));
        foreach (var type in rewards)
        {
            if ((roll -= WeightOf(type)) <= 0)
                return type;
        }

        return rewards.PickRandom();

        float WeightOf(RewardType type) => weights.First(entry => entry.Type == type).Weight;
    }

    public void SetRandomRewardWithExceptions() =>
        SetReward(Atheism >= AtheismEmergency ? ReducingAtheism : PickRandom(GetPossibleRewards()));

    public bool TrySetRandomReward(RewardType exclude)
    {
        var rewards = GetPossibleRewards();
        rewards.Remove(exclude);
        if (rewards.Count > 0)
            SetReward(PickRandom(rewards));
        return rewards.Count > 0;
    }

    public void SetReward(RewardType type)
    {
        (TargetCountry, TargetAbility, SelectedReward) = (null, null, type);
        GenerateRewards(type);
    }

    private static bool IsPossible(RewardType type) => type switch
    {
        None => false,
        ReducingAtheism => Atheism >= AtheismWorthReducing,
        GoingToRandomCountry or ResolutionAtheism => CandidatesFor(type).Any(),
        RandomCountry40BecomesABeliever => !Countries.AllCountriesFullBelieved && CandidatesFor(type).Any(),
        RandomCountry100BecomesABeliever =>
            ReligionController.Instance is { Austerity: > 0 } or { Fanaticism: > 0 } && CandidatesFor(type).Any(),
        BuyingRandomAbility => LearnableAbilities.Any(),
        _ => true,
    };

    private static IEnumerable<MapCountry> CandidatesFor(RewardType type) => type switch
    {
        GoingToRandomCountry => Countries.NotBelievedCountries,
        RandomCountry40BecomesABeliever => Countries.BelievedCountries.Where(country => country.BelieverPercent <= LaggingShare),
        RandomCountry100BecomesABeliever => Countries.BelievedCountries
            .Where(country => country is { FullBelieved: true, SuperBelieverPercent: <= LaggingShare }),
        ResolutionAtheism => AteismController.Instance.ActiveHearthsCountries.Where(country => country.HasAteismHearthBubble),
        _ => [],
    };
}
