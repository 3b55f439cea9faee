using Numen.Engine.Input;
using Numen.Engine.Scenes;
using Numen.Engine.Timing;
using Numen.Engine.UI;
using Numen.Engine.UI.Controls;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Hud;
using Numen.Game.Interface.Menu;
using Numen.Game.World.Clock;
using Numen.Testing.Interface;

namespace Numen.Testing.Soak;

/// <summary>Proves that the player is not stuck: the back key leads to the map or the menu, and that still works.</summary>
internal static class WayBack
{
    // Enough for a long queue of events, and for an advertisement to run to its end.
    private const int MostPresses = 150;
    private const float Pause = 0.5f;

    private static bool IsHome => Whereabouts.OpenWindows.ToList() is [MainWindow or MenuWindowMain] && Time.Scale > 0;

    public static void Find(HeadlessHost host, Journal journal)
    {
        string from = Whereabouts.Describe();
        journal.Note($"[{from}] look for the way back");
        for (int presses = 0; !(IsHome && Works(host)); presses++)
        {
            if (presses == MostPresses)
                throw new BrokenException($"No way back from [{from}]: stuck at [{Whereabouts.Describe()}].");

            if (!IsHome)
                GoBack(host);
            host.Frame(Pause);
        }
    }

    private static void GoBack(HeadlessHost host)
    {
        // The key does nothing while the player is asked to pick a country.
        if (Whereabouts.InGame && UIController.Instance.Main.CuntryPickTipLabel.ActiveSelf && FindButton("Close") is { } close)
            host.Click(close);
        else
            host.PressKey(Key.Escape);
    }

    private static bool Works(HeadlessHost host)
    {
        if (Whereabouts.InMenu)
            return FindButton("MenuNewGame") != null;

        if (!InReach(UIController.Instance.Main.HomeButton))
            return false;

        var clock = TimeController.Instance;
        if (!clock.GameStarted)
            return true;

        int year = clock.CurrentTick;
        if (clock.Pause && !clock.Blocked)
            host.Click("Play");
        host.Frame(clock.TickValue).Frame(clock.TickValue).Frame(clock.TickValue);
        return clock.CurrentTick > year;
    }

    private static Button? FindButton(string name) =>
        Stage.FindAll<Button>().Find(button => button.Node.Name == name && InReach(button));

    private static bool InReach(Node control) =>
        Canvas.Shows(control) && Sight.IsEnabled(control) && Sight.PointOn(control) != null;
}
