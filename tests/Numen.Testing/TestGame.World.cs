using Numen.Engine;
using Numen.Engine.Graphics;
using Numen.Game.Core.Bus;
using Numen.Game.Core.Windows;
using Numen.Game.Events.Popups;
using Numen.Game.Interface.Endings;
using Numen.Game.World.Bubbles;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Points;

namespace Numen.Testing;

// Playing on the map.
public sealed partial class TestGame
{
    // A clock that has not moved for so many years' worth of frames is held by something.
    private const int StalledYears = 5;

    public int Year => TimeController.Instance.CurrentTick;

    public int Points
    {
        get => EnlightenmentController.Instance.EnlightenmentPointCount;
        set => Do(() => EnlightenmentController.Instance.AddEnlightenmentPoint(value - Points));
    }

    public MapCountry Country(string id) =>
        CountryController.Instance.GetCountryByID(id)
        ?? throw new ArgumentException($"There is no country \"{id}\".", nameof(id));

    public List<Bubble> Bubbles(BubbleType type) =>
        BubbleController.Instance.ActiveBubbles.FindAll(bubble => bubble.BubbleType == type);

    /// <summary>Selects a country, or with null the open sea, whatever lies in the pointer's way.</summary>
    public TestGame Select(string? id) =>
        Do(() => new CountryEvent(CountryEventType.Selected, id == null ? null : Country(id)).Dispatch());

    /// <summary>Taps the oldest bubble of a kind, whatever lies in the pointer's way.</summary>
    public TestGame Tap(BubbleType type) => Do(Bubbles(type)[0].TapOnBubble);

    /// <summary>Starts the game in a country. The first year is played at once.</summary>
    public TestGame FoundIn(string id) => Select(id).Tap(BubbleType.StartCountry);

    /// <summary>Clicks with the mouse where a point of the map is on screen.</summary>
    public TestGame ClickMap(Vector3 point)
    {
        Host.ClickAt(ScreenPointOf(point));
        return this;
    }

    /// <summary>Drags the map with the mouse from where one point of it is on screen to where another is.</summary>
    public TestGame DragMap(Vector3 from, Vector3 to)
    {
        Host.Drag(ScreenPointOf(from), ScreenPointOf(to));
        return this;
    }

    /// <summary>Rests the mouse where a point of the map is on screen.</summary>
    public TestGame PointAtMap(Vector3 point)
    {
        Host.MoveTo(ScreenPointOf(point));
        return this;
    }

    /// <summary>
    /// Plays a year in each frame, and closes any window that holds the clock. It stops early if the game ends.
    /// </summary>
    public TestGame PlayYears(int years)
    {
        int last = Year + years;
        return PlayUntil(() => Year >= last || IsOver, years);
    }

    /// <inheritdoc cref="PlayYears"/>
    public TestGame PlayUntil(Func<bool> condition, int mostYears = 5000)
    {
        var clock = TimeController.Instance;
        for (int last = Year + mostYears, idle = 0; !condition();)
        {
            if (Year >= last || idle > StalledYears)
                throw new TimeoutException($"Still not so in the year {Year}{(idle > 0 ? ", when the clock stopped" : "")}.");

            int before = Year;
            if (clock.Blocked && !IsOver)
                Do(CloseWindows);
            Host.Frame(clock.TickValue);
            idle = Year > before ? 0 : idle + 1;
        }

        return this;
    }

    public bool IsWon => UIController.Instance.GetWindow<VictoryWindow>()!.IsOpen;

    public bool IsLost => UIController.Instance.GetWindow<LoseWindow>()!.IsOpen;

    public bool IsOver => IsWon || IsLost;

    private static Vector2 ScreenPointOf(Vector3 point) => Camera.Main!.WorldToScreenPoint(point).XY();

    /// <summary>Closes whatever is open over the HUD, and whatever was waiting behind that.</summary>
    public static void CloseWindows()
    {
        var manager = UIController.Instance;
        for (int i = 0; i < manager.Windows.Count; i++)
        {
            if (manager.Windows.LastOrDefault(window =>
                window is { IsOpen: true, IsAlwaysOn: false } && window != manager.Main) is not { } open)
                return;

            // An event's popup that is merely hidden comes back.
            if (open is EventPopup popup)
                popup.ClosePopup();
            else
                manager.CloseWindow(open);
        }
    }
}
