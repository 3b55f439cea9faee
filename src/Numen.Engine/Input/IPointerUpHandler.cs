namespace Numen.Engine.Input;

/// <summary>Told when a press that began on its node ends, wherever that is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(Pointer pointer);
}
