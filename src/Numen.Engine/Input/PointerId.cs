namespace Numen.Engine.Input;

/// <summary>The things that can point.</summary>
public enum PointerId
{
    Mouse,
    FirstTouch,
    SecondTouch,
}
