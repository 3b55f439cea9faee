using Numen.Engine.UI.Controls;
using Numen.Game.Abilities.Active.Buttons;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Popups;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using EventHandler = Numen.Game.Events.Director.EventHandler;

namespace Numen.Testing.Players;

/// <summary>
/// Times the stretches of play in which the screen offers nothing to decide. Something is to decide while the book offers
/// an ability that the points cover, an event waits for an answer (in its popup or by its bubble), a chest floats on the
/// sea, or an intervention's button is ready and its price is covered. It looks once a year, as the player's turn begins.
/// </summary>
public sealed class DecisionClock(float secondsPerYear)
{
    private int _years, _stretch, _longestStretch;
    private int? _firstYear;

    /// <summary>Null if the game never offered anything.</summary>
    public double? SecondsToFirst => _firstYear * secondsPerYear;

    public double LongestSecondsWithout => _longestStretch * secondsPerYear;

    public void OnYear()
    {
        _years++;
        if (IsSomethingToDecide)
        {
            _firstYear ??= _years;
            _stretch = 0;
        }
        else
        {
            _longestStretch = Math.Max(_longestStretch, ++_stretch);
        }
    }

    public static bool IsSomethingToDecide
    {
        get
        {
            var bubbles = BubbleController.Instance;
            return bubbles.ChestSpawned
                || AbilityController.Instance.Abilities.Any(ability => ability is { Learnable: true, HasPointsToPurchase: true })
                || EventPopupController.Instance.Unread.Any(AsksForAnswer)
                || bubbles.ActiveBubbles.OfType<EventBubble>().Any(bubble => bubble.EventHandler is { } by && AsksForAnswer(by))
                || UIController.Instance.Main.ActiveAbilityPanel.Buttons.Any(IsReady);
        }
    }

    private static bool AsksForAnswer(EventHandler happening) => happening is { IsUndecided: true, Data.HasGameplayOption: true };

    private static bool IsReady(ActiveAbilityButton slot) =>
        !slot.Used && slot.Node.Require<Button>() is { Interactable: true, Node.ActiveInHierarchy: true };
}
