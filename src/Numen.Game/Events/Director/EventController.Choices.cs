using Numen.Game.Abilities.Book;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Popups;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Director;

// A started event runs on the map until it is answered, runs out or is ended by something else.
public sealed partial class EventController
{
    /// <summary>The events now running on the map, in a list of the caller's own.</summary>
    public List<EventHandler> GetActiveEvents() => [.. _negativeEventsOnDelay];

    public EventHandler? GetEventCounty(MapCountry mapCountry) =>
        _negativeEventsOnDelay.Find(running => running.Data.TargetCountry == mapCountry);

    public void CloseEventOnCounty(MapCountry mapCountry)
    {
        if (GetEventCounty(mapCountry) is { } running)
            new InGameEvent(InGameEventType.Finish, running).Dispatch();
    }

    /// <summary>Ends the event's run, with its negative effect unless the player has answered it.</summary>
    public void InvokeNegativeEvent(EventHandler negativeEvent)
    {
        if (negativeEvent is { IsUndecided: true, Data.NegativeEffect: { } negative })
        {
            AddWeightToEvents(negative.EventID, negative.AddWeight);
            Apply(negativeEvent, negative);
        }

        RemoveNegativeEventsOnDelay(negativeEvent);
    }

    public void AddWeightToEvents(List<int> eventsID, float weight) =>
        eventsID.ForEach(id => GetActiveEventHandler(id)?.AddWeight(weight));

    private void OnGameplayOptionEvent(GameplayOptionEvent gameplayOptionEvent)
    {
        if (!EventsAreOn)
            return;

        var (eventHandler, option) = gameplayOptionEvent.Target;
        var ability = AbilityController.Instance.GetAbilityByIcon(option.IconName);
        if (ability is { Purchased: false, HasPointsToPurchase: true })
        {
            AbilityPopup.BuyAbility(ability, playEffecct: true);
            UIController.Instance.Main.ReligionPanel.PlaySuperstitionalAnimation(ability);
        }

        Apply(eventHandler, option);
        AddWeightToEvents(option.EventID, option.AddWeight);
    }

    /// <summary>Only one event runs out in a year; those after it are not counted until the next.</summary>
    private void UpdateNegativeEventsOnDelay()
    {
        foreach (var running in _negativeEventsOnDelay)
        {
            if (running.AddNegativeEffectCount())
            {
                InvokeNegativeEvent(running);
                return;
            }

            if (IsInLastYear(running))
                EventPopupController.Instance.OpenPastPopup(running);
        }
    }

    // A hearth keeps burning after its answer, but its last year asks nothing more.
    private static bool IsInLastYear(EventHandler running) => running.IsLastChance;

    private void RemoveNegativeEventsOnDelay(EventHandler eventHandler)
    {
        _negativeEventsOnDelay.RemoveAll(running => running.Data.EventID == eventHandler.Data.EventID);
        Bubbles.ActiveBubbles.OfType<SelectionEventBubble>()
            .FirstOrDefault(bubble => bubble.EventHandler == eventHandler)?.ForceReturnBubble();
    }
}
