using Numen.Engine.Animation;
using Numen.Engine.Graphics.Sprites;
using Numen.Engine.Input;
using Numen.Engine.Timing;
using Numen.Engine.UI;

namespace Numen.Engine.Scenes;

/// <summary>
/// Knows whether the screen shows anything new since it was last drawn, from a hash of everything that the layers would
/// draw, and sets the pace: every frame while the player acts or a window comes or goes, at most <see cref="CalmRate"/> a
/// second while things move by themselves, and at <see cref="DecorationRate"/> while nothing but decoration does.
/// </summary>
internal static class Repainting
{
    // Enough for ships, counters and fades that nobody is steering; a quarter of a usual display's rate.
    private const float LeastCalmRate = 15;

    // Decoration may take some two thirds of a core. Where a frame is cheap that is many steps, and where it is dear, as on
    // a computer without a graphics card, fireflies and drifting flats still move only a couple of pixels at a time.
    private const double DecorationShare = 0.7;
    private const float SlowestDecoration = 5, FastestDecoration = 30, UsualDecoration = 8;

    // How much the latest frame counts in what a frame is taken to cost.
    private const double CostWeight = 0.2;

    // Drawings that follow each other within this long are costed from one to the next; a little over the slowest step.
    private const double LongestCostedGap = 0.25;

    // Input is answered at the display's pace for so long, as the camera glides to rest and hovered buttons light up.
    private const double InputHold = 1;

    // So long after something other than decoration changed, the screen counts as moving by itself.
    private const double MotionHold = 0.5;

    // A frame comes a little early or late; a step that is nearly due is due.
    private const double Slack = 0.9;

    private static int? _drawnLook;
    private static int _lastLook;
    private static long _lookedAt = long.MinValue;
    private static double _lastMotion = double.NegativeInfinity;
    private static double _lastDrawn = double.NegativeInfinity, _nextStep;
    private static bool _isStep, _lentStandIns, _drawsOnCard, _isDue;
    private static double _frameCost;
    private static (double Time, TimeSpan Processors)? _lastDrawing;

    static Repainting() => App.OnEveryShutdown(() =>
    {
        (_drawnLook, _lastLook, _lookedAt) = (null, 0, long.MinValue);
        (_lastMotion, _lastDrawn, _nextStep) = (double.NegativeInfinity, double.NegativeInfinity, 0);
        (_isStep, _lentStandIns, _drawsOnCard, _isDue, _frameCost) = (false, false, false, false, 0);
        _lastDrawing = null;
    });

    /// <summary>Whether the host asked in the last frame. A host that never asks, such as a test, decorates every frame.</summary>
    private static bool IsPaced => _lookedAt >= Time.FrameCount - 1;

    // Windows come and go on real time, and are then as smooth as the display allows.
    private static bool IsActive =>
        Time.RealNow - Devices.LastInput < InputHold || Devices.IsHolding || Tween.IsTransitionRunning;

    /// <summary>The steps that decoration takes in a second while nothing else moves.</summary>
    public static float DecorationRate => _frameCost > 0
        ? (float)Math.Clamp(DecorationShare / _frameCost, SlowestDecoration, FastestDecoration)
        : UsualDecoration;

    /// <summary>The frames that are drawn in a second while things move by themselves.</summary>
    public static float CalmRate => Math.Max(LeastCalmRate, DecorationRate);

    private static float Rate => Time.RealNow - _lastMotion < MotionHold ? CalmRate : DecorationRate;

    /// <summary>Before anything moves in a frame: decides whether decoration takes a step in it.</summary>
    public static void BeginFrame()
    {
        _isStep = !IsPaced || IsActive || Time.RealNow >= _nextStep;
        if (_isStep)
            _nextStep = Time.RealNow + (Slack / Rate);
        Decoration.Advance(_isStep);
    }

    public static bool NeedsDrawing() => _isDue = IsDue();

    /// <summary>A picture taken of a frame that needs no drawing, such as a screenshot, leaves the pace alone.</summary>
    /// <param name="onCard">Only a graphics card rehearses the windows to come.</param>
    /// <param name="lentStandIns">Some sprite was drawn before it was painted, so the frame must be drawn again when it is.</param>
    public static void Drawn(bool onCard, bool lentStandIns)
    {
        bool hasAsked = _lookedAt == Time.FrameCount;
        if (hasAsked && !_isDue)
            return;

        _drawnLook = hasAsked ? _lastLook : Look();
        (_lastDrawn, _drawsOnCard, _lentStandIns) = (Time.RealNow, onCard, lentStandIns);
    }

    /// <param name="processorSeconds">What the last frame took of the processors, all threads together.</param>
    private static void NoteCost(double processorSeconds) =>
        _frameCost = _frameCost == 0 ? processorSeconds : double.Lerp(_frameCost, processorSeconds, CostWeight);

    /// <summary>
    /// A drawn frame costs all that the process spends until the next one: without a graphics card the driver's threads go
    /// on painting after the swap, and the frames between, drawn or not, run too. So decoration keeps the whole game near
    /// its share. After a long still spell only the drawing itself is known.
    /// </summary>
    /// <param name="start">The processors' time of the whole process as the frame began to be drawn.</param>
    /// <param name="end">The same once it was on the screen.</param>
    public static void NoteDrawing(TimeSpan start, TimeSpan end)
    {
        bool follows = _lastDrawing is { } last && Time.RealNow - last.Time <= LongestCostedGap;
        NoteCost((follows ? start - _lastDrawing!.Value.Processors : end - start).TotalSeconds);
        _lastDrawing = (Time.RealNow, start);
    }

    private static bool IsDue()
    {
        int look = Look();
        _lookedAt = Time.FrameCount;

        // A change in a frame in which decoration stood still came from something else.
        if (look != _lastLook && !_isStep)
            _lastMotion = Time.RealNow;
        _lastLook = look;

        if (_drawsOnCard && Canvas.HasRehearsals && !Easel.IsBusy)
            return true;
        if (_lentStandIns && !Easel.IsBusy)
            return true;
        if (look == _drawnLook)
            return false;
        return IsActive || Time.RealNow - _lastDrawn >= Slack / CalmRate;
    }

    private static int Look()
    {
        var look = new HashCode();
        look.Add(Screen.Size);
        look.Add(Graphics.QualityLevels.Current);
        ScreenLayer.DescribeAll(ref look);
        return look.ToHashCode();
    }
}
