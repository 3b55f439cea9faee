using Numen.Engine.Scenes;

namespace Numen.Engine.Graphics;

/// <summary>
/// Scales its node against the main camera's zoom, so that a marker is neither lost from afar nor huge from near.
/// </summary>
public sealed class SteadySize : Component
{
    /// <summary>At this distance from the camera the node has its natural size.</summary>
    public required float NaturalDistance { get; init; }

    /// <summary>From 0, growing with the ground, to 1, always the same size on the screen.</summary>
    public float Steadiness { get; init; } = 0.75f;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Camera.Main?.WorldToScreenPoint(Node.Position).Z is > 0 and var distance)
            Node.LocalScale = new Vector3(MathF.Pow(distance / NaturalDistance, Steadiness));
    }
}
