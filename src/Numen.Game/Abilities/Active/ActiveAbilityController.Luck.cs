/*
 * Draws random rewards and losses for the player. MakeSevenGodsOfLuck gathers the fortunes that
 * are possible right now, applies one, and leaves a routine to show the outcome and close the use.
 * The gift works in two stages: SpiritGiftTick may place a bubble in a random country, and
 * MakeSpiritGift later fills that bubble with a free ability or with points.
 */
using Numen.Game.Abilities.Active.Popups;
using Numen.Game.Abilities.Active.Settings;
using Numen.Game.Abilities.Effects;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Pooling;
using Numen.Game.Core.Values;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Countries;

namespace Numen.Game.Abilities.Active;

// The two games of chance: the fortunes of the Seven Lucky Spirits, and the Spirit Gift.
public sealed partial class ActiveAbilityController
{
    private const int LuckRelief = 10, LuckBonusPoints = 20;
    /// <summary>
    /// Countries with less than a tenth of believers qualify for a full conversion.
    /// </summary>
    private const float StrugglingShare = 0.1f;
    private const int GiftPointsChance = 10, GiftSpreadChance = 20;
    private const int FewestGiftPoints = 10, MostGiftPoints = 14;

    private bool _spiritGiftActive;

    private void MakeSevenGodsOfLuck()
    {
        var abilities = AbilityController.Instance.Abilities;
        // Less atheism and points are offered unconditionally, so the draw is never made from an
        // empty list.
        List<(LuckOutcome Outcome, Action Apply)> fortunes = [(LuckOutcome.LessAtheism, () => LowerAtheism(LuckRelief))];

        void Offer<T>(LuckOutcome outcome, IEnumerable<T> candidates, Action<T> apply)
        {
            // A fortune without candidates is left out. One with candidates gets a single entry
            // however many there are, and the candidate itself is picked only if that fortune is
            // drawn.
            if (candidates.Any())
                fortunes.Add((outcome, () => apply(candidates.PickRandom())));
        }

        Offer(LuckOutcome.NewCountry, World.NotBelievedCountries, country => Celebrate(country).PreEnlightCountry());
        Offer(
            LuckOutcome.FullCountry,
            BelievingCountries.Where(country => country.BelieverPercent < StrugglingShare),
            country => Celebrate(country).FullBelieveCountry());
        Offer(LuckOutcome.AbilityLearned, abilities.Where(ability => ability.Learnable), LearnForFree);
        Offer(
            LuckOutcome.AbilityLost,
            abilities.Where(ability => ability.Purchased),
            ability => new AbilityEvent(AbilityEventType.ReturnAbility, ability).Dispatch());
        // Twice the price plus 20: at a cost of 15 the purse holds 50, which returns the price and
        // adds 35.
        int purse = 2 * GetAbilitySettings(ActiveAbilityType.SevenGodsOfLuck).Cost + LuckBonusPoints;
        fortunes.Add((LuckOutcome.Points, () => AddPoints(purse)));

        var fortune = fortunes.PickRandom();
        fortune.Apply();
        StartRoutine(MakeSevenGodsOfLuckEffect(fortune.Outcome));
    }

    /// <summary>
    /// Hands the country back so that the celebration can be chained with the change to its faith.
    /// </summary>
    private static MapCountry Celebrate(MapCountry country)
    {
        Take<BelieverExplosion>(PoolObjectType.BelieverExplosion).Init(country);
        return country;
    }

    private IEnumerable<Wait> MakeSevenGodsOfLuckEffect(LuckOutcome outcome)
    {
        // The fortune is already applied by now; the popup only reports it.
        yield return Wait.EndOfFrame;
        Windows.OpenWindow<CookiePopup>().InitPopup(outcome);
        EndUse(ActiveAbilityType.SevenGodsOfLuck);
    }

    private void SpiritGiftTick()
    {
        // The setting counts chances out of Certainty: zero never gives a bubble, and a value
        // equal to Certainty gives one on every tick.
        if (Chance.Rules.Range(0, SpiritGift.Certainty) < Settings<SpiritGift>(ActiveAbilityType.SpiritGift).SpiritGiftChance)
            SpawnAbilityBubble(ActiveAbilityType.SpiritGift, World.GetRandomCountry());
    }

    private static void MakeSpiritGift(SpiritGiftBubble bubble)
    {
        // Rolls 0 to 9 give no category, 10 to 29 Spread, and 30 to 99 Features.
        AbilityCategory? category = Chance.Rules.Range(0, 100) switch
        {
            < GiftPointsChance => null,
            < GiftPointsChance + GiftSpreadChance => AbilityCategory.Spread,
            _ => AbilityCategory.Features,
        };

        // A null category matches no ability, so those rolls end in points, as does a category
        // with nothing left to learn.
        var candidates = AbilityController.Instance.Abilities
            .Where(ability => ability.Learnable && ability.AbilityData.AbilityCategory == category).ToList();
        if (candidates.Count > 0)
        {
            var ability = candidates.PickRandom();
            bubble.ShowAbility(ability.AbilityData.AbilityID);
            LearnForFree(ability);
        }
        else
        {
            // Ten to fourteen points, both ends included.
            int points = Chance.Rules.Range(FewestGiftPoints, MostGiftPoints + 1);
            bubble.ShowPoints(points);
            AddPoints(points);
        }

        bubble.ReturnAbilityBubble();
    }
}
