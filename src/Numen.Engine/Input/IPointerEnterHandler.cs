namespace Numen.Engine.Input;

/// <summary>Told when a pointer comes onto its node or anything below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(Pointer pointer);
}
