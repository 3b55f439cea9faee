namespace Numen.Game.World.Cameras;

/// <summary>Tilts its node with the main camera, so that it stands up from the map as the camera leans over.</summary>
public sealed class LookAtCamera : Component
{
    private Node? _targetTransform;

    protected override void OnEnable() => OnFixedStep();

    protected override void OnFixedStep()
    {
        if (_targetTransform?.IsDestroyed != false)
            _targetTransform = CameraMainController.GetMainCamera()?.Node;
        if (_targetTransform == null)
            return;

        var forward = Vector3.Transform(Vector3.UnitZ, _targetTransform.Rotation);
        Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Asin(Math.Clamp(-forward.Y, -1, 1)));
    }
}
