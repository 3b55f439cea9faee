namespace Numen.Engine.UI;

/// <summary>
/// A component that knows how large its node should be. It calls <see cref="RectTransform.Invalidate"/> on change.
/// </summary>
public interface IMeasured
{
    Extent MeasureWidth();

    Extent MeasureHeight(float width);
}
