using Numen.Game.Core.Windows;
using Numen.Game.Events.Popups;
using Numen.Game.Services.Rewards.Windows;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using EventHandler = Numen.Game.Events.Director.EventHandler;

namespace Numen.Testing.Players;

/// <summary>
/// Never spends a point. It taps every bubble that it may, answers an event only where an answer costs nothing and teaches
/// nothing, and opens every chest for the card that does it good without a purchase: atheism's or a land's before points.
/// </summary>
public sealed class MiserPlayer(TestGame game) : ScriptedPlayer(game)
{
    private static readonly BubbleType[] Gifts = [BubbleType.Atheism, BubbleType.SpiritGift, BubbleType.WorldTreeBubble];

    // An event's bubble opens its popup again, and one look shows whether anything there is free.
    private readonly HashSet<EventHandler> _seen = [];

    private static BubbleController Bubbles => BubbleController.Instance;

    protected override void TakeTurn()
    {
        foreach (var gift in Bubbles.ActiveBubbles.FindAll(bubble => Gifts.Contains(bubble.BubbleType)))
            gift.TapOnBubble();

        // One window to a turn.
        if (!OpenChest() && Bubbles.ActiveBubbles.OfType<EventBubble>().FirstOrDefault(IsUnseen) is { } waiting)
        {
            _seen.Add(waiting.EventHandler!);
            waiting.TapOnBubble();
        }
    }

    protected override EventPopupSelectionItem? Choose(EventPopup popup, List<EventPopupSelectionItem> answers)
    {
        _seen.Add(popup.EventHandler!);
        return answers.Find(answer => AbilityOf(answer) is { Purchased: true } && !answer.CostText.StartsWith('-'));
    }

    protected override void Handle(BaseGameObject window)
    {
        if (window is not RewardWindowV2 chest)
        {
            base.Handle(window);
            return;
        }

        RewardCard[] cards = [chest.LeftCard, chest.RightCard];
        Take(chest, cards.MaxBy(card => (UseOf(card), FigureOn(card)))!);
    }

    private static int UseOf(RewardCard card) => ChestOffer.KindOf(card.Manager.SelectedReward) switch
    {
        CardKind.Atheism => 3,
        CardKind.Land => 2,
        CardKind.Points => 1,
        _ => 0,
    };

    private bool IsUnseen(EventBubble bubble) => bubble.EventHandler is { } waiting && !_seen.Contains(waiting);
}
