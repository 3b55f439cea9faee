/*
 * Feeds simulated key, pointer and wheel events to a headless host and checks what the input
 * actions report. Sending goes through the host, and the values are read from the same
 * InputControls that the constructor enables. xUnit builds a new instance of the class for each
 * test case, so pressed keys, filters and listeners set on these controls do not carry over, and
 * Dispose closes the host afterwards.
 */
using Numen.Engine.Input;
using Numen.Engine.Input.Actions;
using Numen.Game.Core.Input;

namespace Numen.Game.Tests.Core.Input;

public sealed class InputControlsTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Show();
    private readonly InputControls _controls = new();

    public InputControlsTests() => _controls.Enable();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Directions have unit length, so S with D gives 1/√2 on both axes, not (1, -1). A with D
    /// cancel to zero, and the action then counts as not pressed although two keys are down.
    /// </summary>
    [Theory]
    [InlineData("Move", 0, 1, Key.W)]
    [InlineData("Move", -1, 0, Key.LeftArrow)]
    [InlineData("Move", 0.707f, -0.707f, Key.S, Key.D)]
    [InlineData("Move", 0, 0, Key.A, Key.D)]
    [InlineData("Scroll", 0, 1, Key.NumpadMinus)]
    [InlineData("Scroll", 0, -1, Key.NumpadPlus)]
    public void Held_keys_give_a_direction(string name, float x, float y, params Key[] keys)
    {
        foreach (var key in keys)
            _host.Send(new InputEvent.KeyPressed(key));

        var action = _controls.FindAction(name)!;
        Assert.InRange(Vector2.Distance(new Vector2(x, y), action.Value), 0, 0.001f);
        Assert.Equal(x != 0 || y != 0, action.IsPressed);
    }

    [Fact]
    public void A_swipe_lasts_as_long_as_the_press_and_the_wheel_for_one_frame()
    {
        var camera = _controls.Camera;
        _host.TurnWheel(new Vector2(30, 40), steps: 1);
        Assert.Equal((Vector2.UnitY, new Vector2(30, 40)), (camera.Scroll.Value, camera.ScrollPosition.Value));
        Assert.False(camera.Swipe.IsPressed);

        // One frame later the scroll is back to zero. Swipe holds the pointer's position, (50,
        // 60), not the distance of (20, 20) it moved.
        _host.PressAt(new Vector2(30, 40)).MoveTo(new Vector2(50, 60));
        Assert.Equal((Vector2.Zero, new Vector2(50, 60)), (camera.Scroll.Value, camera.Swipe.Value));

        _host.ReleaseAt(new Vector2(50, 60));
        Assert.False(camera.Swipe.IsPressed);
    }

    [Fact]
    public void A_finger_reports_all_it_moved_in_the_frame()
    {
        var finger = _controls.Camera.SecondaryTouch;
        _host.Send(new InputEvent.PointerPressed(PointerId.SecondTouch, new Vector2(100, 100)));
        Assert.Equal((true, Vector2.Zero), (finger.IsPressed, finger.Delta));

        // Reported without the host, so that both moves fall into the frame of the next Send: 10 +
        // 20 = 30. The last move alone would give 20.
        Devices.Report(new InputEvent.PointerMoved(PointerId.SecondTouch, new Vector2(110, 100)));
        _host.Send(new InputEvent.PointerMoved(PointerId.SecondTouch, new Vector2(130, 100)));
        Assert.Equal(new Vector2(30, 0), finger.Delta);
        Assert.False(_controls.Camera.PrimaryTouch.IsPressed);
    }

    [Fact]
    public void Back_is_performed_once_a_press_and_not_for_a_key_held_from_before()
    {
        var later = new InputControls();
        List<string> heard = [];
        _controls.UI.Back.Performed += _ => heard.Add("first");
        later.UI.Back.Performed += _ => heard.Add("later");

        _host.Send(new InputEvent.KeyPressed(Key.Escape));
        later.Enable();
        // Escape is already down, so this second press performs nothing, neither for the first
        // controls nor for those enabled while it was held. "later" is heard from the fresh press
        // below, when the first controls are disabled.
        _host.Send(new InputEvent.KeyPressed(Key.Escape)).Send(new InputEvent.KeyReleased(Key.Escape));
        _controls.Disable();
        _host.PressKey(Key.Escape);

        Assert.Equal(["first", "later"], heard);
    }

    [Fact]
    public void A_listener_hears_each_phase_once_until_it_is_replaced()
    {
        var listener = new BackCounter();
        _controls.UI.AddCallbacks(listener);
        // Adding the same listener twice must not double its calls: one press has three phases and
        // gives 3, not 6.
        _controls.UI.AddCallbacks(listener);
        _host.PressKey(Key.Escape);
        _controls.UI.SetCallbacks(null);
        _host.PressKey(Key.Escape);

        Assert.Equal(3, listener.Calls);
    }

    [Fact]
    public void Filters_shut_out_other_devices_and_bindings()
    {
        _controls.Devices = ["Mouse"];
        _host.Send(new InputEvent.KeyPressed(Key.W));
        Assert.False(_controls.Camera.Move.IsPressed);

        (_controls.Devices, _controls.BindingMask) = (null, new InputBinding { Action = "Move" });
        // W is still held from above, so Move becomes pressed once the device filter is lifted,
        // while the mask keeps the wheel from Scroll.
        _host.TurnWheel(Vector2.One, steps: 1);
        Assert.Equal((true, false), (_controls.Camera.Move.IsPressed, _controls.Camera.Scroll.IsPressed));
    }

    private sealed class BackCounter : InputControls.IUIActions
    {
        public int Calls { get; private set; }

        public void OnBack(InputAction action) => Calls++;
    }
}
