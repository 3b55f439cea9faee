using Numen.Engine.Scenes;

namespace Numen.Engine.UI;

/// <summary>A component of the interface: its node has a rectangle.</summary>
public abstract class Element : Component
{
    public RectTransform RectTransform => field ??= Node.GetOrAdd<RectTransform>();

    protected override void OnBuild() => RectTransform.Invalidate();
}
