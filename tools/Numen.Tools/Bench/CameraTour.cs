using Numen.Engine;
using Numen.Engine.Input;
using Numen.Game.World.Cameras;

namespace Numen.Tools.Bench;

/// <summary>Keeps the camera moving: the arrow keys take it round the map while the wheel takes it in and out again.</summary>
internal sealed class CameraTour
{
    private const int FramesPerKey = 25, FramesPerWheelStep = 12;

    private static readonly Key[] Round = [Key.RightArrow, Key.UpArrow, Key.LeftArrow, Key.DownArrow];

    private int _frame;
    private int _wheel = -1;

    /// <summary>Reports the input for the next frame.</summary>
    public void Step()
    {
        if (_frame % FramesPerKey == 0)
        {
            Stop();
            Devices.Report(new InputEvent.KeyPressed(Round[_frame / FramesPerKey % Round.Length]));
        }

        if (_frame++ % FramesPerWheelStep != 0)
            return;

        _wheel = CameraController.Instance.CurrentZoom switch { <= 0 => 1, >= 1 => -1, _ => _wheel };
        Devices.Report(new InputEvent.PointerMoved(PointerId.Mouse, Screen.Size / 2));
        Devices.Report(new InputEvent.WheelTurned(new Vector2(0, _wheel)));
    }

    public static void Stop()
    {
        foreach (var key in Round)
            Devices.Report(new InputEvent.KeyReleased(key));
    }
}
