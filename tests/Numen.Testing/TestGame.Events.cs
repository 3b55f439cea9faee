using Numen.Game.Core.Windows;
using Numen.Game.Events.Director;
using Numen.Game.Events.Popups;
using Numen.Game.World.Clock;
using Numen.Game.World.Session;
using EventHandler = Numen.Game.Events.Director.EventHandler;

namespace Numen.Testing;

public sealed partial class TestGame
{
    /// <summary>The event whose popup is on the screen, if any is; none while the game scene is not there.</summary>
    public EventHandler? EventOnScreen =>
        UIController.Existing?.GetWindow<EventPopup>() is { IsOpen: true } popup ? popup.EventHandler : null;

    /// <summary>No event comes by itself from now on.</summary>
    public TestGame WithoutEvents() => Do(() => GameMode.Instance.Events.IsActive = false);

    /// <summary>Makes an event come now, whatever its trigger and its weight.</summary>
    public TestGame ForceEvent(int eventID) =>
        Do(() => EventController.Instance.SetupEvent(EventController.Instance.GetActiveEventHandler(eventID)!)).SkipFades();

    /// <summary>Shows the open windows in full at once, without letting time pass.</summary>
    public TestGame SkipFades()
    {
        foreach (var window in UIController.Instance.Windows)
            window.KillAnimation();
        return this;
    }

    /// <summary>
    /// Lets the years pass until a window stops the clock, as an event's popup does. It fails if the clock stops by itself.
    /// </summary>
    public TestGame PlayUntilStopped(int mostYears)
    {
        var clock = TimeController.Instance;
        int end = clock.CurrentTick + mostYears;
        for (int idle = 0; clock.CurrentTick < end && !clock.Pause;)
        {
            if (idle > 2 * StalledYears)
                throw new TimeoutException($"The clock stopped by itself in the year {Year}.");

            int before = clock.CurrentTick;
            Host.Frame(clock.TickValue / 2);
            idle = clock.CurrentTick > before ? 0 : idle + 1;
        }

        return SkipFades();
    }
}
