using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.World.Map;

namespace Numen.Game.World.Cameras;

/// <summary>
/// The rig of the map's camera, tuned for a mouse: flat like an atlas from afar, and leaning over the land from near.
/// </summary>
public static class MapCamera
{
    private const float FieldOfView = 40;

    // From the farthest distance the map exactly fills a screen of its own shape; at the nearest the terrain is still crisp.
    private const float FarDistance = 154.6f, NearDistance = 48, NearPitch = -24;
    private const float MapAspect = 16 / 9f;
    private const float WheelSteps = 16;

    // Each step brings the camera nearer by the same share of its distance.
    private static readonly AnimationCurve EvenSteps = new((0, 0), (0.25f, 0.153f), (0.5f, 0.358f), (0.75f, 0.633f), (1, 1));

    public static Node Build(Node map) => new Node(
        "Camera rig",
        new Node("Camera").With(
            new Camera { FieldOfView = FieldOfView, MinAspect = MapAspect, Background = Terrain.RimColor },
            new ColorGrading { DimmingWhenGrey = 0.55f },
            new CameraMainController(),
            new CountrySelecter()))
        .With(new CameraController
        {
            Map = map,
            StartZoom = 1,
            AngleMin = NearPitch,
            OffsetMin = Vector3.Transform(-Vector3.UnitZ * NearDistance, Mathematics.Euler(NearPitch, 0, 0)),
            OffsetMaxWithoutBanner = -Vector3.UnitZ * FarDistance,
            OffsetCurve = EvenSteps,
            ChangePositionOnZoomIn = true,
            MinDistance = 0.02f,
            SensitiveScrollWheel = 1 / WheelSteps,
            SensitivePinch = 2.5f,

            // At 60 frames a second a drag is followed in full, and a wheel step keeps the land under the pointer.
            SensitiveMove = 60,
            SensitiveMoveZoomIn = 4.3f,
        });

    /// <summary>For a marker: it has its natural size at the farthest zoom, and grows only a little on the way in.</summary>
    public static SteadySize SteadySize() => new() { NaturalDistance = FarDistance };
}
