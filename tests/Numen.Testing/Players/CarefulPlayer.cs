using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Popups;
using Numen.Game.Services.Rewards;
using Numen.Game.Services.Rewards.Windows;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;

namespace Numen.Testing.Players;

/// <summary>Plans its purchases, weighs its answers, opens every chest and uses the interventions.</summary>
public sealed partial class CarefulPlayer(TestGame game, Creed creed) : ScriptedPlayer(game)
{
    private const int YearsBetweenPlans = 5;

    /// <summary>
    /// A relief from atheism is worth as many points as the meter is full in per cent: it beats a purse of 25 from a quarter
    /// full on, and every purse from half full.
    /// </summary>
    private const int ReliefWorth = 100;

    private static float Atheism => AteismController.Instance.AteismProgressPercent;

    protected override void TakeTurn()
    {
        var bubbles = BubbleController.Instance;
        foreach (var gift in bubbles.ActiveBubbles.FindAll(IsGift))
            gift.TapOnBubble();

        if (!OpenChest() && Game.Year % YearsBetweenPlans == 1)
            Plan();
    }

    protected override EventPopupSelectionItem? Choose(EventPopup popup, List<EventPopupSelectionItem> answers)
    {
        var (handler, appraisal) = (popup.EventHandler!, new Appraisal(creed));

        // With no option within its means, it saves up and comes back by the event's bubble.
        if (!handler.IsLastChance && answers.TrueForAll(answer => AbilityOf(answer) == null))
            return null;

        return answers.MaxBy(answer =>
            appraisal.OfAnswer(handler.EffectValue[answer.GameplayOption], AbilityOf(answer), handler.Data));
    }

    protected override void Handle(BaseGameObject window)
    {
        if (window is not RewardWindowV2 chest)
        {
            base.Handle(window);
            return;
        }

        RewardCard[] cards = [chest.LeftCard, chest.RightCard];
        Take(chest, cards.MaxBy(card => WorthOf(card.Manager.SelectedReward))!);
    }

    private static bool IsGift(Bubble bubble) =>
        bubble.BubbleType is BubbleType.SpiritGift or BubbleType.WorldTreeBubble or BubbleType.Atheism;

    private static int WorthOf(RewardType reward) => reward switch
    {
        RewardType.ReducingAtheism => (int)(Atheism * ReliefWorth),
        RewardType.IssuingPoints50 => 50,
        RewardType.IssuingPoints35 => 35,
        RewardType.IssuingPoints25 => 25,
        _ => 15,
    };

    private static bool CanAnswer(EventBubble waiting) => waiting.EventHandler!.GetOptions().Exists(option =>
        AbilityController.Instance.GetAbility(option.AbilityID) is { Learnable: true, HasPointsToPurchase: true });

    private void Plan()
    {
        var waiting = BubbleController.Instance.ActiveBubbles.OfType<EventBubble>()
            .FirstOrDefault(bubble => bubble.EventHandler is { IsUndecided: true, Data.HasGameplayOption: true });
        if (waiting != null)
        {
            if (CanAnswer(waiting))
                waiting.TapOnBubble();
            else
                StrikeDown(waiting);
        }
        else if (!Intervene())
        {
            Shop();
        }
    }

    /// <summary>Learns the best bargains, and saves up for the first that it cannot afford.</summary>
    private void Shop()
    {
        LookIntoBook();
        while (OnOffer.Any(ability => ability.HasPointsToPurchase)
            && new Appraisal(creed).BestOf(OnOffer) is { HasPointsToPurchase: true } best)
        {
            Learn(best);
        }
    }
}
