using System.Globalization;
using System.Text.RegularExpressions;
using Numen.Engine.Scenes;
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Popups;
using Numen.Game.Services.Rewards.Windows;
using Numen.Game.World.Atheism;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;

namespace Numen.Testing.Players;

/// <summary>
/// Plays a year at a time. It goes by what the screen shows, and acts only by pressing buttons, tapping bubbles, selecting
/// countries and learning what the book offers. The auto-tapper collects its points and countries, as it does anyone's.
/// </summary>
public abstract partial class ScriptedPlayer(TestGame game)
{
    // More steps than any run of popups needs: a window that takes this many will not close.
    private const int MostSteps = 100;

    // A clock that nothing holds, and that has not moved for so many years, has stopped.
    private const int StalledYears = 5;

    /// <summary>The share of the atheism meter at which anyone takes fright.</summary>
    private const float HalfFull = 0.5f;

    private int _stalledYears;

    /// <summary>A window that the game opened by itself, as the turn finds it; told again for each step it takes.</summary>
    public event Action<BaseGameObject>? Stopped;

    /// <summary>A turn begins: the screen is as the year left it, before the player has touched anything.</summary>
    public event Action? Looking;

    /// <summary>What the turn found open is gone, and the player has the map again.</summary>
    public event Action? Resumed;

    protected TestGame Game => game;

    /// <summary>What the book offers to learn, whatever it costs.</summary>
    protected static IEnumerable<AbilityObject> OnOffer =>
        AbilityController.Instance.Abilities.Where(ability => ability.Learnable);

    /// <summary>Fails if the clock has stopped by itself, rather than wait on it for ever.</summary>
    public void PlayYear()
    {
        int year = game.Year;
        game.Do(() =>
        {
            Looking?.Invoke();
            ClearWindows(Stopped);
            Resumed?.Invoke();
            if (game.IsOver)
                return;

            TakeTurn();
            ClearWindows(null);
        });
        game.Host.Frame(TimeController.Instance.TickValue);

        bool stopped = game.Year == year && !game.IsOver && !TimeController.Instance.Pause;
        _stalledYears = stopped ? _stalledYears + 1 : 0;
        if (_stalledYears > StalledYears)
            throw new TimeoutException($"The clock stopped by itself in the year {game.Year}.");
    }

    protected static AbilityObject? AbilityOf(EventPopupSelectionItem answer) =>
        answer.GameplayOption is EventGameplayOption option ? AbilityController.Instance.GetAbility(option.AbilityID) : null;

    protected static void Learn(AbilityObject ability)
    {
        if (ability is not { Learnable: true, HasPointsToPurchase: true })
            throw new InvalidOperationException($"The book does not offer ability {ability.AbilityData.AbilityID} now.");
        AbilityPopup.BuyAbility(ability, playEffecct: false);
    }

    /// <summary>Opening the book is what unlocks the abilities that wait for a count of believers.</summary>
    protected static void LookIntoBook()
    {
        foreach (var data in AbilityController.Instance.Abilities.Select(ability => ability.AbilityData))
        {
            if (AbilityElement.ShowsProgress(data.AbilityID) && !data.AvailableForPurchase)
                data.AbilityCondition.HardCheckCondition();
        }
    }

    protected static void Press(Button button)
    {
        if (!IsLive(button))
            throw new InvalidOperationException($"\"{button.Node}\" cannot be pressed.");
        button.Click();
    }

    protected static Button ButtonIn(Node parent, string name) =>
        parent.SelfAndDescendants().First(node => node.Name == name).Require<Button>();

    protected static bool IsLive(Button button) => button is { Node.ActiveInHierarchy: true, Interactable: true };

    /// <summary>Taps the chest on the sea, if one floats there.</summary>
    protected static bool OpenChest()
    {
        if (BubbleController.Instance is not { ChestSpawned: true, SpawnedRewardChest: { } chest })
            return false;
        chest.RewardBubble.RewardFinish<RewardWindowV2>();
        return true;
    }

    protected static void Take(RewardWindowV2 chest, RewardCard card)
    {
        Press(card.Button);
        Press(ButtonIn(chest, "ChestTake"));
    }

    /// <summary>Takes the card with the bigger number on it, as one would who reads no further.</summary>
    protected static void TakeBiggerLooking(RewardWindowV2 chest) =>
        Take(chest, FigureOn(chest.RightCard) > FigureOn(chest.LeftCard) ? chest.RightCard : chest.LeftCard);

    /// <summary>
    /// Takes the relief from atheism once the meter is half full, as anyone would who sees it redden; otherwise the card with
    /// the bigger number.
    /// </summary>
    protected static void TakeUrgentOrBigger(RewardWindowV2 chest)
    {
        RewardCard[] cards = [chest.LeftCard, chest.RightCard];
        if (AteismController.Instance.AteismProgressPercent >= HalfFull
            && Array.Find(cards, card => ChestOffer.KindOf(card.Manager.SelectedReward) == CardKind.Atheism) is { } relief)
            Take(chest, relief);
        else
            TakeBiggerLooking(chest);
    }

    /// <summary>The largest number written on a card, or 0.</summary>
    protected static int FigureOn(RewardCard card)
    {
        string text = RewardSlotSettings.Of(card.Manager.SelectedReward).EffectText(card.Manager);
        return Numbers().Matches(text).Select(found => int.Parse(found.Value, CultureInfo.InvariantCulture))
            .DefaultIfEmpty().Max();
    }

    /// <summary>The map is in view, and a year is about to pass.</summary>
    protected abstract void TakeTurn();

    /// <param name="answers">Those that can be given now; there is at least one.</param>
    /// <returns>Null to close the popup unanswered.</returns>
    protected abstract EventPopupSelectionItem? Choose(EventPopup popup, List<EventPopupSelectionItem> answers);

    /// <summary>Deals with any window but an event's.</summary>
    protected virtual void Handle(BaseGameObject window) => window.ClickBackButton();

    private static Button AcceptButton(EventPopupSelectionItem answer) => ButtonIn(answer, "EventChoose");

    private static BaseGameObject? TopWindow() => UIController.Instance.Windows.LastOrDefault(window =>
        window is { IsOpen: true, IsAlwaysOn: false } && window != UIController.Instance.Main);

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Numbers();

    /// <param name="met">Told of each window before it is dealt with.</param>
    private void ClearWindows(Action<BaseGameObject>? met)
    {
        for (int step = 0; !game.IsOver && TopWindow() is { } window; step++)
        {
            if (step == MostSteps)
                throw new InvalidOperationException($"{window.GetType().Name} will not close in the year {game.Year}.");

            window.KillAnimation();
            met?.Invoke(window);
            if (window is EventPopup popup)
                Answer(popup);
            else
                Handle(window);
        }
    }

    private void Answer(EventPopup popup)
    {
        var answers = popup.PopupSelection.Selections.Where(answer => IsLive(AcceptButton(answer))).ToList();
        if (answers.Count > 0 && popup.EventHandler!.IsUndecided && Choose(popup, answers) is { } chosen)
            Press(AcceptButton(chosen));
        else
            popup.ClickBackButton();
    }
}
