using Numen.Game.World.Clock;
using Numen.Testing;
using static Numen.Tools.Bench.WindowDriver;

namespace Numen.Tools.Bench;

// What the game costs while the player only looks at it, in cores: the bench measures this process from outside, while the
// frames run as they do for a player, drawn only when they show something new.
internal sealed partial class WindowTrial
{
    private const string Cores = "cores";

    private void MeasureIdleMenu() => Note("The menu, left alone", window.CoresFromOutside(), Cores, limit: 1);

    private void MeasureIdleGame()
    {
        Do(TimeController.Instance.SetNormalSpeed);
        double moving = window.CoresFromOutside(() =>
        {
            _camera.Step();
            CloseAnyWindow();
        });
        CameraTour.Stop();
        Note("  a running game, the camera touring the map", moving, Cores);
        Note("A running game, the camera still: half the touring one", window.CoresFromOutside(CloseAnyWindow), Cores,
            limit: Math.Round(moving / 2, 2));
        Note("A minimised game, running", window.CoresFromOutside(CloseAnyWindow, minimised: true), Cores, limit: 0.1);

        Do(TimeController.Instance.SetPause);
        Note("A paused game", window.CoresFromOutside(), Cores, limit: 1);
    }

    // An event that comes meanwhile would hold the clock.
    private static void CloseAnyWindow()
    {
        if (TimeController.Instance.Blocked)
            Do(TestGame.CloseWindows);
    }
}
