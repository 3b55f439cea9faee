using Numen.Game.Core.Windows;
using Numen.Game.Events.Popups;

namespace Numen.Testing.Players;

/// <summary>
/// Counts the popups that stopped the game: the windows that a player finds open as its turn begins, and what follows them
/// there unasked. An event's popup counts once, however many steps its answer takes. Flavour is an event that asks nothing
/// and is neither a combo found, an omen that Prediction told of, nor a lesson of a profile's first games. One comes in a row when it opens within a few
/// seconds of play of the last one closing.
/// </summary>
internal sealed class PopupTally(float secondsPerYear)
{
    private const float SecondsApart = 5;

    private object? _shown;
    private int? _closedInYear;

    public int Stops { get; private set; }

    public int Flavour { get; private set; }

    public int InARow { get; private set; }

    public void Meet(BaseGameObject window, int year)
    {
        // Every other window goes with the step that closes it.
        object shown = window is EventPopup { EventHandler: { } happening } ? happening : new object();
        if (shown == _shown)
            return;

        Stops++;
        if (window is EventPopup { EventHandler.Data: { HasGameplayOption: false, IsComboEvent: false, ShowCount: 0, VisualEffectString: "" } })
            Flavour++;
        if (_shown != null || (year - _closedInYear) * secondsPerYear < SecondsApart)
            InARow++;
        _shown = shown;
    }

    public void Clear(int year)
    {
        if (_shown != null)
            (_shown, _closedInYear) = (null, year);
    }
}
