using Numen.Engine.Scenes;
using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.Popups;
using Numen.Game.World.Clock;

namespace Numen.Testing.Players;

/// <summary>
/// Plays a year at a time. It goes by what the screen shows, and acts only by pressing buttons, tapping bubbles, selecting
/// countries and learning what the book offers. The auto-tapper collects its points and countries, as it does anyone's.
/// </summary>
public abstract class ScriptedPlayer(TestGame game)
{
    // More steps than any run of popups needs: a window that takes this many will not close.
    private const int MostSteps = 100;

    // A clock that nothing holds, and that has not moved for so many years, has stopped.
    private const int StalledYears = 5;

    private int _stalledYears;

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
            ClearWindows();
            if (game.IsOver)
                return;

            TakeTurn();
            ClearWindows();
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

    private void ClearWindows()
    {
        for (int step = 0; !game.IsOver && TopWindow() is { } window; step++)
        {
            if (step == MostSteps)
                throw new InvalidOperationException($"{window.GetType().Name} will not close in the year {game.Year}.");

            window.KillAnimation();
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
