namespace Numen.Engine.Input;

/// <summary>Told when a button goes down on its node.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(Pointer pointer);
}
