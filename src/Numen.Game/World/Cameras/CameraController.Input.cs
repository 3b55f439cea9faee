/*
 * Turns each frame's input into moves of the rig and changes of zoom. `OnFrame` tries a pinch
 * first, then the wheel, and pans only when neither took the frame. Both kinds of zoom end in
 * `Scroll`, and whatever moves the rig finishes with `CheckBorders`, which brings the view back
 * over the map. The grabbed ground points live in fields between frames and are cleared when their
 * gesture ends.
 */
using Numen.Engine.Input;
using Numen.Game.Core.Input;

namespace Numen.Game.World.Cameras;

public sealed partial class CameraController
{
    private const float SmallestScroll = 0.0025f;

    // A step of the zoom counts as a frame of this length, so that it does the same on any display.
    private const float StepSeconds = 1 / 60f;

    private bool _hasTouchInput;
    private Vector3? _touchStart;
    private Vector3? _zoomWorldPosition;
    private Vector2 _screenSize;
    /// <summary>
    /// Seconds until a held key may zoom again; at or below zero a step is due.
    /// </summary>
    private float _untilKeyStep;

    private InputControls.CameraActions Actions => _controls!.Camera;

    protected override void OnFrame()
    {
        if (_screenSize != Screen.Size)
        {
            _screenSize = Screen.Size;
            CheckBorders();
        }

        // Also while the camera is held still: the next press must not take up a drag that ended behind a window.
        if (!Actions.Swipe.IsPressed)
            _touchStart = null;

        if (!_canMove || !CanMove())
            return;

        if (ScrollPinch())
        {
            _hasTouchInput = true;
            return;
        }

        // The finger left after a pinch starts a new drag from where it is now, so the map does
        // not jump.
        if (_hasTouchInput)
            (_hasTouchInput, _zoomWorldPosition, _touchStart) = (false, null, null);

        if (!ScrollWheel() && CurrentZoom < ChangePositionBlockOnZoom)
            Pan();
    }

    /// <summary>
    /// Capped at the whole way, so a slow frame cannot overshoot: a sensitivity of 60 at 30 frames
    /// a second gives 2, cut to 1.
    /// </summary>
    private static float FrameShare(float sensitivity) => Mathematics.Clamp01(Time.RealDelta * sensitivity);

    private static float StepShare(float sensitivity) => Mathematics.Clamp01(StepSeconds * sensitivity);

    private void Pan()
    {
        if (Actions.Move.IsPressed)
            MoveBy(Actions.Move.Value.WithZ());

        if (!Actions.Swipe.IsPressed || Devices.Current.PressedOnInterface)
            return;

        var underPointer = GetWorldPosition(Actions.Swipe.Value);
        // The grabbed point stays fixed while the one under the pointer is measured afresh, so the
        // offset shrinks as the rig catches up.
        var offset = (_touchStart ??= underPointer) - underPointer;
        if (offset.Length() > MinDistance)
            MoveBy(offset);
    }

    private void MoveBy(Vector3 offset)
    {
        Node.Position += offset * FrameShare(SensitiveMove);
        CheckBorders();
    }

    private bool ScrollPinch()
    {
        var (first, second) = (Actions.PrimaryTouch, Actions.SecondaryTouch);
        if (!first.IsPressed || !second.IsPressed || Devices.Current.PressedOnInterface)
            return false;

        var apart = first.Value - second.Value;
        // Taking each finger's delta from its position gives the earlier gap. Fingers that close
        // in make `narrowing` positive, which zooms out.
        var apartBefore = apart - first.Delta + second.Delta;
        float narrowing = ConvertToScreenPosition(apartBefore).Length() - ConvertToScreenPosition(apart).Length();
        Scroll(narrowing, SensitivePinch, (first.Value + second.Value) / 2);
        return true;
    }

    // A pinch holds on to one point of the map, but each step of the wheel heads for where the pointer is now.
    private bool ScrollWheel()
    {
        if (IsBetweenKeySteps())
            return true;

        bool zoomed = Scroll(Actions.Scroll.Value.WithZ().Normalized().Y, SensitiveScrollWheel, Actions.ScrollPosition.Value);
        _zoomWorldPosition = null;
        return zoomed;
    }

    private bool IsBetweenKeySteps()
    {
        bool isKeyHeld = Actions.Scroll.IsPressed && Devices.Wheel == default;
        // The floor of half a step keeps a slow frame from building up a backlog. At 120 frames a
        // second a held key settles to about one step every other frame.
        _untilKeyStep = isKeyHeld ? Math.Max(_untilKeyStep - Time.RealDelta, -StepSeconds / 2) : 0;
        if (_untilKeyStep > 0)
            return true;

        _untilKeyStep += isKeyHeld ? StepSeconds : 0;
        return false;
    }

    /// <summary>
    /// True means that the input took this frame, even when the zoom is already at its end, so that
    /// no pan follows.
    /// </summary>
    private bool Scroll(float value, float sensitivity, Vector2 screenPoint)
    {
        if (Math.Abs(value) < SmallestScroll)
            return false;
        if (!UpdateZoom(value * sensitivity))
            return true;

        if (value < 0 && ChangePositionOnZoomIn)
        {
            _zoomWorldPosition ??= GetWorldPosition(screenPoint);
            // `value` is used here without `sensitivity`: a wheel step of -1 with a
            // `SensitiveMoveZoomIn` of 4.3 covers 4.3 / 60, about 7% of the way.
            Node.Position += -value * (_zoomWorldPosition.Value - Node.Position) * StepShare(SensitiveMoveZoomIn);
        }
        else if (value > 0 && ChangePositionOnZoomOut)
        {
            Node.Position += (StartPositionWithoutBanner - Node.Position) * CurrentZoom * StepShare(SensitiveMove);
        }

        CheckBorders();
        return true;
    }
}
