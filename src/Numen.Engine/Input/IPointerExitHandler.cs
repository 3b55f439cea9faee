namespace Numen.Engine.Input;

/// <summary>Told when a pointer has left its node and everything below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(Pointer pointer);
}
