/*
 * Turns a drawn reward type into ApplyAction, which does its work only when invoked. Country and
 * ability rewards pick their target at once and store it for the card. SetReward clears the old
 * targets and sets SelectedReward before it calls GenerateRewards, an order that InCountry relies
 * on.
 */
using Numen.Game.Abilities.Effects;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Values;
using Numen.Game.World.Atheism;
using Numen.Game.World.Countries;
using static Numen.Game.Services.Rewards.RewardType;

namespace Numen.Game.Services.Rewards;

// The target is fixed at the draw, because the card names it; the grant waits until the card is taken.
public sealed partial class RewardWindowManager
{
    private const float AtheismReliefPercent = 4;

    private static Action Points(int count) => () => new EnlightenmentEvent(EnlightenmentEventType.Add, count).Dispatch();

    private static void ReduceAtheism() =>
        AteismController.Instance.ChangeAteismProgressInPercent(-AtheismReliefPercent, playParticles: true);

    /// <summary>
    /// ApplyAction becomes null for None and when no ability can be learned. DistributionPenalty is
    /// read when the action runs, so a value set after the draw still counts.
    /// </summary>
    private void GenerateRewards(RewardType type) => ApplyAction = type switch
    {
        IssuingPoints15 => Points(15),
        IssuingPoints25 => Points(25),
        IssuingPoints35 => Points(35),
        IssuingPoints50 => Points(50),
        ReducingAtheism => ReduceAtheism,
        GoingToRandomCountry => Conversion(country => country.PreEnlightCountry()),
        RandomCountry40BecomesABeliever => Conversion(country => country.FullBelieveCountry()),
        RandomCountry100BecomesABeliever => Conversion(country => country.FullEnlightenmentCountry()),
        ResolutionAtheism => InCountry(country => country.ChangeDistributionPenalty(DistributionPenalty)),
        BuyingRandomAbility => FreeAbility(),
        _ => null,
    };

    private Action Conversion(Action<MapCountry> convert) => InCountry(country =>
    {
        convert(country);
        PoolController.Instance.GetObject<BelieverExplosion>(PoolObjectType.BelieverExplosion).Init(country);
    });

    private Action InCountry(Action<MapCountry> grant)
    {
        // IsPossible tests the same candidates, so a type drawn from GetPossibleRewards has one; a
        // type passed straight to SetReward may have none, and then this throws.
        List<MapCountry> candidates = [.. CandidatesFor(SelectedReward)];
        var country = candidates.Count > 0
            ? candidates.PickRandom()
            : throw new InvalidOperationException("Подходящая страна не найденна");
        TargetCountry = country;
        return () => grant(country);
    }

    private Action? FreeAbility()
    {
        if (!LearnableAbilities.Any())
            return null;

        // The ability may be learned elsewhere before the card is taken, which CanStillGrant
        // detects through TargetAbility.
        var ability = TargetAbility = LearnableAbilities.PickRandom();
        return () => new AbilityEvent(AbilityEventType.Superstition, ability).Dispatch();
    }
}
