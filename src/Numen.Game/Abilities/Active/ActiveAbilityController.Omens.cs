/*
 * Draws a set of omens and brings them on one by one. OmenLogic is the clock: it selects an omen
 * with a random delay, counts down, sets up the event, and on the following call clears it away.
 * OmenEvents holds what is still to come and BaseOmenEvents the unread part of it; when the latter
 * runs empty, Prediction is disabled.
 */
using Numen.Game.Abilities.Active.Settings;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Values;

namespace Numen.Game.Abilities.Active;

// Omens come one after another. Prediction only tells of them: one that has been read still comes.
public sealed partial class ActiveAbilityController
{
    public const int OmenCount = 3;

    private const int FirstOmenYear = 400;
    private const int ShortestOmenDelay = 325, LongestOmenDelay = 399;

    private bool _omenActive, _omenEventShowed;
    private int _delayBeforeShowOmenEvent;
    private EventHandler? _currentOmen;

    /// <summary>The omens still to come.</summary>
    public List<EventHandler> OmenEvents { get; private set; } = [];

    /// <summary>Those of them that have not been read.</summary>
    public List<EventHandler> BaseOmenEvents { get; private set; } = [];

    public void SetPrediction(EventHandler omen)
    {
        BaseOmenEvents.Remove(omen);
        CheckPrediction();
    }

    private void ActivateOmen()
    {
        // During loading, restored omens are kept; a fresh draw would replace them.
        if (!_controllerLoaded && OmensAreRestored)
            return;

        _omenActive = true;
        OmenEvents =
            [.. Settings<Omen>(ActiveAbilityType.Omen).OmenEvents.PickRandom(OmenCount).Select(data => new EventHandler(data))];
        // A separate list of the same handlers, so reading an omen does not cancel it.
        BaseOmenEvents = [.. OmenEvents];
    }

    private void OmenLogic(int year)
    {
        if (year < FirstOmenYear)
            return;

        _currentOmen ??= SelectOmen();
        if (_currentOmen == null)
        {
            _omenActive = false;
        }
        else if (_omenEventShowed)
        {
            // The omen stays listed for one call after its event is set up, and is cleared here
            // before another is selected.
            OmenEvents.Remove(_currentOmen);
            BaseOmenEvents.Remove(_currentOmen);
            CheckPrediction();
            (_omenActive, _currentOmen, _omenEventShowed) = (OmenEvents.Count > 0, null, false);
        }
        else if (_delayBeforeShowOmenEvent-- <= 0)
        {
            MakeOmenEvent(_currentOmen);
        }
    }

    private void MakeOmenEvent(EventHandler omen)
    {
        _omenEventShowed = true;
        new InGameEvent(InGameEventType.Setup, omen).Dispatch();
    }

    private EventHandler? SelectOmen()
    {
        // The selecting call already counts down once. With one call a year, a delay of 325 chosen
        // in year 400 brings the event in year 725.
        _delayBeforeShowOmenEvent = Chance.Rules.Range(ShortestOmenDelay, LongestOmenDelay + 1);
        return OmenEvents.Count > 0 ? OmenEvents.PickRandom() : null;
    }

    private void ActivatePrediction()
    {
        if (OmenEvents.Count == 0)
            DisableActive(ActiveAbilityType.Prediction);
        CheckPrediction();
    }

    private void CheckPrediction()
    {
        if (BaseOmenEvents.Count == 0)
            DisableActive(ActiveAbilityType.Prediction);
    }
}
