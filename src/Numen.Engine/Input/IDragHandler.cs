namespace Numen.Engine.Input;

/// <summary>Follows a primary press that began on its node and has moved.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}
