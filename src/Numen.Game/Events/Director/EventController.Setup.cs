/*
 * Starts an event and carries the ruler and olympiad chains forward. SetupEvent lists the event as
 * running if it can run out, settles its country or chain, and then either applies its effects or
 * places its choice on the map. After that it announces the start, records the event as shown and
 * resets its thread's delay. The chains keep their state in _rulerCountry and _olympiadCountry: an
 * opening event places a bubble there, and an ending clears the field. The popup methods find a
 * chain's opening event again among ShowedEvents.
 */
using Numen.Game.Abilities.Active;
using Numen.Game.Abilities.Passive;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Profile;
using Numen.Game.Events.Definitions;
using Numen.Game.Events.News;
using Numen.Game.Events.Popups;
using Numen.Game.Events.Triggers;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Bubbles.Special;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;

namespace Numen.Game.Events.Director;

// A picked event is placed on the map and started.
public sealed partial class EventController
{
    /// <summary>
    /// Set by the chain's opening event and not cleared when the chain ends, so it may hold a
    /// bubble that has left the map. The positive ending therefore checks ActiveBubbles before it
    /// sends the bubble back.
    /// </summary>
    public Bubble? RulerBubble { get; set; }

    private static BubbleController Bubbles => BubbleController.Instance;

    public void SetupEvent(EventHandler eventHandler)
    {
        var data = eventHandler.Data;
        _eventsOnDelayBeforeShow.Remove(eventHandler);
        // Only an event with a delay of at least one year can run out; others never join the
        // running list here.
        if (data.NegativeEffect is { Delay: >= 1 })
            _negativeEventsOnDelay.Add(eventHandler);

        // A hearth keeps a country it was already given, and looks for one only if it has none.
        // Once it has one, the test further down gives it no selection bubble.
        if (data.Subtype == EventSubtype.Hearth)
            (data.TargetCountry ??= data.GetMapCountryToSpawn())?.SetAteismHearth(eventHandler);
        else if (data.Subtype == EventSubtype.Ruler)
            AdvanceRulerChain(eventHandler);
        else if (data.Subtype == EventSubtype.Olympiad)
            AdvanceOlympiadChain(eventHandler);

        // Without options there is nothing to wait for, so the effects apply at once. With
        // options, they wait for the player's answer.
        if (!data.HasGameplayOption)
            Apply(eventHandler, new EventGameplayOptionBase(data.GameplayEffect, ""));
        else if (data.TargetCountry == null)
            PlaceChoice(eventHandler);

        // All threads share this year, so a popup from one also holds back the popups of the
        // others.
        if (data.HasPopUp)
            _lastPopupYear = TimeController.Instance.CurrentTick;
        // The start is announced before Record runs, so a listener called during the dispatch does
        // not yet find a new event in ShowedEvents.
        new InGameEvent(InGameEventType.Start, eventHandler).Dispatch();
        Record(eventHandler);
        // An event that ignores the delay leaves the thread's countdown alone: with 40 years to go
        // before it, 40 remain after it.
        if (!data.IgnoreDelayBetweenEvents)
            GetEventTimer(eventHandler).ResetDelay();
    }

    public void OpenOlympiadPopup() =>
        OpenChainPopup(EventSubtype.Olympiad, AdditionalGameplayEffect.SpawnOlympiadBubble, BubbleType.OlympiadBubble);

    public void OpenRulerPopup() =>
        OpenChainPopup(EventSubtype.Ruler, AdditionalGameplayEffect.SpawnRulerBubble, BubbleType.RulerBubble);

    /// <summary>For the debug window: teaches, for nothing, what the next uncollected combo needs.</summary>
    public void OpenNewCombo()
    {
        var collected = Player.Archetypes.GetArchetypeDataComboEvents(Player.Instance.CurrentArchetype.ArchetypeName);
        // Except keeps the order of GetComboEvents, the first combo and then rising ids. With 14
        // and 20 collected out of 14, 20, 31 and 35, this takes 31; with all collected it is null
        // and the method ends.
        var next = _eventConfig.GetComboEvents().Except(collected).Select(_eventConfig.GetActiveEventData).FirstOrDefault();
        if (next?.Trigger is not MultiTrigger recipe)
            return;

        foreach (var ingredient in recipe.Triggers.OfType<AbilityTrigger>())
        {
            if (AbilityController.Instance.GetAbility(ingredient.AbilityId) is { Purchased: false } ability)
                new AbilityEvent(AbilityEventType.BuyAbility, ability).Dispatch();
        }
    }

    private static void PlaceChoice(EventHandler eventHandler)
    {
        var data = eventHandler.Data;
        // The country is stored even if the event has no bubble. If none is found it stays null,
        // and no bubble is placed.
        data.TargetCountry = data.GetMapCountryToSpawn();
        if (data is { HasBubble: true, TargetCountry: { } country })
            Bubbles.SpawnBubble<SelectionEventBubble>(BubbleType.SelectionEventBubble, country).SetEvent(eventHandler);
    }

    private static void PointOut(MapCountry country, EventHandlerData data)
    {
        // A player who is choosing a land for an intervention would have this one chosen for them.
        if (ActiveAbilityController.Existing?.CurrentAbility is not { NeedCountry: true })
            new CountryEvent(CountryEventType.Selected, country).Dispatch();
        AddTraits(country, data);
    }

    /// <summary>
    /// Turns each feature into a picture name: one that prints as Desert gives Desert_sprite.
    /// </summary>
    private static void AddTraits(MapCountry country, EventHandlerData data)
    {
        foreach (var feature in country.GetFeatures())
            data.AddAbilityImageName($"{feature}_sprite");
    }

    private static void ApplyStartEffect(EventHandler eventHandler)
    {
        if (eventHandler.Data.StartEffect is { } start)
            Apply(eventHandler, start);
    }

    /// <summary>
    /// The director changes nothing itself: whoever owns a value hears this, and applies the effects of its kind.
    /// </summary>
    private static void Apply(EventHandler eventHandler, IEventGameplayEffect gameplayEffect)
    {
        // The handler is given the effect before the dispatch, so it already holds it when
        // listeners are called.
        eventHandler.AddSelectedGameplayEffect(gameplayEffect);
        new GameplayEffectEvent(GameplayEffectEventType.Activate, new(eventHandler, gameplayEffect)).Dispatch();
    }

    private void Record(EventHandler eventHandler)
    {
        var data = eventHandler.Data;
        // ShowedEvents keeps one handler for each id added here, so a repeated event neither joins
        // it again nor lights the news button.
        if (!WasShown(eventHandler))
        {
            ShowedEvents.Add(eventHandler);
            NewsPanel.OfHud.ActivateNewsButton(true);
        }

        _activeEvents.Remove(eventHandler);
        // ComboEventContent later reads these ids back from the profile to tell collected combos
        // from locked ones.
        if (data.IsComboEvent)
            Player.Archetypes.AddComboEvents(Player.Instance.CurrentArchetype.ArchetypeName, data.EventID);
    }

    /// <summary>
    /// An ending moves the country from the director's field into the event's ChainCountry. The
    /// tuple reads both values before it writes, so the event gets the country and the field gets
    /// null.
    /// </summary>
    private void AdvanceRulerChain(EventHandler eventHandler)
    {
        switch (eventHandler.Data.AdditionalGameplayEffect)
        {
            case AdditionalGameplayEffect.SpawnRulerBubble:
                var bubble = Bubbles.SpawnBubble<RulerBubble>(BubbleType.RulerBubble, RulerCountry);
                RulerBubble = bubble;
                bubble.SetEvent(eventHandler);
                PointOut(eventHandler.Data.ChainCountry = RulerCountry, eventHandler.Data);
                break;
            // Without a ruler country this ending does nothing here, since the steps below use the
            // country.
            case AdditionalGameplayEffect.PositiveCompliteRulerEvent when _rulerCountry != null:
                if (!_rulerCountry.HasReligion)
                    _rulerCountry.PreEnlightCountry();
                (eventHandler.Data.ChainCountry, _rulerCountry) = (_rulerCountry, null);
                if (RulerBubble != null && Bubbles.ActiveBubbles.Contains(RulerBubble))
                    RulerBubble.ForceReturnBubble();
                break;
            // This ending only hands the country over; it touches neither the country's religion
            // nor the bubble.
            case AdditionalGameplayEffect.NegativeCompliteRulerEvent:
                (eventHandler.Data.ChainCountry, _rulerCountry) = (_rulerCountry, null);
                break;
        }
    }

    /// <summary>
    /// Works like the ruler chain, but has a single ending, which leaves the bubble alone.
    /// </summary>
    private void AdvanceOlympiadChain(EventHandler eventHandler)
    {
        switch (eventHandler.Data.AdditionalGameplayEffect)
        {
            case AdditionalGameplayEffect.SpawnOlympiadBubble:
                Bubbles.SpawnBubble<OlympiadBubble>(BubbleType.OlympiadBubble, OlympiadCountry).SetEvent(eventHandler);
                PointOut(eventHandler.Data.ChainCountry = OlympiadCountry, eventHandler.Data);
                break;
            case AdditionalGameplayEffect.CompliteOlympiadEvent:
                (eventHandler.Data.ChainCountry, _olympiadCountry) = (_olympiadCountry, null);
                break;
        }
    }

    /// <summary>
    /// The event that put the bubble there is looked up among the shown, so that a continued game remembers its answer.
    /// </summary>
    private void OpenChainPopup(EventSubtype subtype, AdditionalGameplayEffect opening, BubbleType bubbleType)
    {
        // If several openings were shown, the latest counts. If none was, a new handler is made
        // for the first configured event of the subtype, and without one no popup opens.
        var handler =
            ShowedEvents.FindLast(shown => shown.Data.Subtype == subtype && shown.Data.AdditionalGameplayEffect == opening)
            ?? (_eventConfig.GetActiveEventData(subtype) is { } data ? new EventHandler(data) : null);
        if (handler == null)
            return;

        // A restored bubble counts its years afresh, and so may outlast the ending that makes the director forget its country.
        if (Bubbles.ActiveBubbles.Find(bubble => bubble.BubbleType == bubbleType)?.TargetCountry is { } country)
            AddTraits(handler.Data.ChainCountry = country, handler.Data);
        // With no such bubble on the map, the popup still opens, and the handler keeps the
        // ChainCountry it had.
        EventPopupController.Instance.OpenPastPopup(handler);
    }
}
