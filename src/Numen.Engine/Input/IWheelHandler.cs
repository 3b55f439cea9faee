namespace Numen.Engine.Input;

/// <summary>Takes the wheel while the mouse is over its node.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 steps);
}
