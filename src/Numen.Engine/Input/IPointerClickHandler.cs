namespace Numen.Engine.Input;

/// <summary>Told when a press both began and ended on its node.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(Pointer pointer);
}
