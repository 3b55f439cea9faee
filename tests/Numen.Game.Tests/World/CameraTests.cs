/*
 * Drives the map camera with wheel, keys, mouse and touch on a headless host and compares world
 * points under the screen before and after. Most scenes hold just the map built by ShowMap,
 * usually brought closer by ZoomIn, since there is no room to pan at the farthest zoom. Rig reads
 * the current camera singleton, so a scene must be running before it is used. A smaller
 * CurrentZoom means a closer view. The menu camera, which fits itself to a backdrop, is covered
 * too.
 */
using Numen.Engine;
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Engine.Input;
using Numen.Engine.Scenes;
using Numen.Engine.UI;
using Numen.Game.Core.Windows;
using Numen.Game.Interface.Settings;
using Numen.Game.World.Cameras;
using Numen.Game.World.Clock;
using Numen.Game.World.Countries;
using Numen.Game.World.Map;
using SkiaSharp;

namespace Numen.Game.Tests.World;

public sealed class CameraTests
{
    /// <summary>
    /// Half of 1920 by 1080. The tests with other display sizes use the same point, which still
    /// lies inside their screens.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    private static CameraController Rig => CameraController.Instance;

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_whole_map_fits_at_the_farthest_zoom_where_it_cannot_be_panned(int width, int height)
    {
        using var host =
            new HeadlessHost { Display = { Size = new SKSizeI(width, height) } }.StartScene(() => [WorldMap.Build()]);
        // The view goes in off centre, comes back out and is then dragged, so any shift left over
        // from the zoom or the drag would uncover an edge of the map.
        ZoomIn(host, new Vector2(100, 100), 16);
        for (int i = 0; i < 16; i++)
            host.TurnWheel(Middle, 1);
        host.Drag(new Vector2(300, 300), new Vector2(600, 500));

        var (low, high) = (Rig.GetWorldPosition(Vector2.Zero), Rig.GetWorldPosition(Screen.Size));
        Assert.True(low is { X: <= -100, Y: <= -56.25f } && high is { X: >= 100, Y: >= 56.25f }, $"{low} to {high}");
        // The map spans 200 by 112.5 units. The view has to cover it yet fit closely on at least
        // one axis: at 1024 by 768 a width of 200 gives a height of 150, so only X is tight, while
        // at 2560 by 1080 only Y is.
        Assert.True(high.X < 101 || high.Y < 57);
    }

    [Fact]
    public void The_land_stays_under_a_dragging_pointer_until_the_view_meets_the_edge()
    {
        using var host = ZoomIn(ShowMap(), Middle, 16);
        var held = Rig.GetWorldPosition(new Vector2(400, 300));

        // The land first seen at (400, 300) must end up under (1300, 800), where the pointer
        // stops. Sixteen steps of zoom leave enough room for so long a drag.
        host.Drag(new Vector2(400, 300), new Vector2(1300, 800));
        Assert.InRange(Vector3.Distance(held, Rig.GetWorldPosition(new Vector2(1300, 800))), 0, 0.05f);

        // Neither key is released, so both push for the full four seconds and the view's upper
        // right corner comes to rest on the corner of the map.
        host.Send(new InputEvent.KeyPressed(Key.W)).Send(new InputEvent.KeyPressed(Key.D)).Run(4);
        Assert.InRange(Vector3.Distance(new Vector3(100, 56.25f, 0), Rig.GetWorldPosition(Screen.Size)), 0, 0.01f);
    }

    [Fact]
    public void Each_step_of_the_wheel_heads_for_where_the_pointer_is_now()
    {
        using var host = ZoomIn(ShowMap(), new Vector2(500, 540), 4);
        var east = new Vector2(1500, 600);
        var aimedAt = Rig.GetWorldPosition(east);

        // The first four steps aimed at another point. If the camera kept heading there, the land
        // under the new pointer would drift by more than the 2.5 units allowed.
        ZoomIn(host, east, 8);

        Assert.InRange(Vector3.Distance(aimedAt, Rig.GetWorldPosition(east)), 0, 2.5f);
    }

    [Fact]
    public void The_wheel_and_the_keys_do_the_same_on_a_fast_display()
    {
        var (usual, fast) = (Wander(framesPerSecond: 60), Wander(framesPerSecond: 144));

        Assert.Equal(usual.Zoom, fast.Zoom);
        Assert.InRange(Vector3.Distance(usual.Place, fast.Place), 0, 0.5f);

        // Plays the same input at a given frame rate. Each wheel step gets two frames whatever
        // their length, then each key is held for 1/12 second, which is exactly 5 frames at 60 and
        // 12 at 144, so rounding adds no difference of its own.
        static (Vector3 Place, float Zoom) Wander(int framesPerSecond)
        {
            using var host = ShowMap().MoveTo(new Vector2(1400, 700));
            for (int i = 0; i < 6; i++)
            {
                Devices.Report(new InputEvent.WheelTurned(new Vector2(0, -1)));
                host.Frame(1f / framesPerSecond).Frame(1f / framesPerSecond);
            }

            foreach (var key in (Key[])[Key.NumpadPlus, Key.A])
            {
                Devices.Report(new InputEvent.KeyPressed(key));
                host.Run(1 / 12f, step: 1f / framesPerSecond).Send(new InputEvent.KeyReleased(key));
            }

            return (Rig.Node.Position, Rig.CurrentZoom);
        }
    }

    [Fact]
    public void Two_fingers_zoom_and_do_not_pan()
    {
        using var host = ZoomIn(ShowMap(), Middle, 4);
        Devices.Report(new InputEvent.PointerPressed(PointerId.FirstTouch, new Vector2(800, 540)));
        host.Send(new InputEvent.PointerPressed(PointerId.SecondTouch, new Vector2(1000, 540)));
        var before = Rig.Node.Position;

        // Both fingers move 300 pixels left, so they are still 200 apart and neither place nor
        // zoom may change.
        Devices.Report(new InputEvent.PointerMoved(PointerId.FirstTouch, new Vector2(500, 540)));
        host.Send(new InputEvent.PointerMoved(PointerId.SecondTouch, new Vector2(700, 540)));
        Assert.Equal((before, 0.75f), (Rig.Node.Position, Rig.CurrentZoom));

        // The gap grows from 200 to 392 pixels, and those 192 pixels take the zoom from 0.75 to
        // 0.5.
        host.Send(new InputEvent.PointerMoved(PointerId.SecondTouch, new Vector2(892, 540)));
        Assert.Equal(0.5f, Rig.CurrentZoom, 3);
    }

    [Fact]
    public void Neither_a_press_nor_the_wheel_on_the_interface_moves_the_map()
    {
        var panel = new Image { BlocksPointer = true };
        (panel.RectTransform.Width, panel.RectTransform.Height) = (200, 200);
        using var host = ShowMap(new Node("Interface", panel).With(new Canvas()));
        // The wheel turns beside the panel, which covers 200 by 200 around the middle. Without
        // this zoom the map could not be panned anyway, and the drag below would prove nothing.
        ZoomIn(host, new Vector2(700, 540), 8);
        var before = (Rig.Node.Position, Rig.CurrentZoom);

        // The drag starts on the panel and ends over open map, so it is the place of the press
        // that decides who gets it.
        host.TurnWheel(Middle, -1).Drag(Middle, new Vector2(200, 200));

        Assert.Equal(before, (Rig.Node.Position, Rig.CurrentZoom));
    }

    [Fact]
    public void A_blocked_clock_holds_the_camera_only_while_the_HUD_is_covered()
    {
        using var game = TestGame.Start().NewGame();
        // Blocks the clock on every call, so both readings are taken under the same block and only
        // the open window differs.
        float ZoomAfterAStep()
        {
            TimeController.Instance.Blocked = true;
            game.Host.PressKey(Key.NumpadPlus);
            return Rig.CurrentZoom;
        }

        float zoom = ZoomAfterAStep();
        Assert.True(zoom < 1);
        game.Do(() => UIController.Instance.OpenWindow<SettingsWindow>());
        Assert.Equal(zoom, ZoomAfterAStep());
    }

    [Fact]
    public void Every_country_can_be_picked_at_its_bubble_near_and_far_and_markers_face_the_camera()
    {
        var marker = new LookAtCamera();
        // Builds one CountryLook for each region of the shipped map, so a country whose bubble
        // point is covered by a neighbour is found here.
        using var host = new HeadlessHost().StartScene(() =>
            [WorldMap.Build(), marker, .. MapShapes.Shipped.Regions.Select(region => new CountryLook(region.CountryID).Node)]);
        foreach (int steps in new[] { 0, 16 })
        {
            ZoomIn(host, Middle, steps);
            Assert.All(Stage.FindAll<CountryLook>(), look =>
            {
                // Far out, one central view shows all the lands. Close up, the camera goes to each
                // land in turn, and it has to jump there at once because no frame runs before the
                // pick.
                Rig.SetCameraPositionWithotLerp(steps > 0 ? look.Node.Position : default);
                Assert.Same(look.Node, ScreenLayer.Pick(Camera.Main!.WorldToScreenPoint(look.BubblePosition.Position).XY()).Node);
            });
        }

        host.Frames(2);
        // A dot product of 1 between unit quaternions means the same rotation, so the marker has
        // turned exactly as the camera has.
        Assert.Equal(1, Quaternion.Dot(marker.Node.Rotation, Camera.Main!.Node.Rotation), 5);
    }

    /// <summary>
    /// A backdrop of 30 is wide enough and leaves the angle alone; one of 14 narrows it from 60 to
    /// 48. With a width of 2 the result depends on the start, 55 from 75 but 39.5 from 45.5, so the
    /// narrowing also ends where the backdrop is still too small.
    /// </summary>
    [Theory]
    [InlineData(60, 30, 60)]
    [InlineData(60, 14, 48)]
    [InlineData(75, 2, 55)]
    [InlineData(45.5f, 2, 39.5f)]
    public void The_menu_camera_narrows_until_it_nearly_fits_its_backdrop(float fieldOfView, float backdropWidth, float expected)
    {
        var backdrop = new SpriteRenderer { Sprite = ParticleSprites.Glow, Size = backdropWidth };
        var camera = new Camera { FieldOfView = fieldOfView };
        using var host = HeadlessHost.Show(
            backdrop, camera.Node.With(new Animator(), new MenuCameraController { Background = backdrop }));

        Assert.Equal(expected, camera.FieldOfView);
    }

    private static HeadlessHost ShowMap(params Node[] more) => new HeadlessHost().StartScene(() => [WorldMap.Build(), .. more]);

    /// <summary>
    /// Turns the wheel one notch at a time towards the given point; four notches leave the zoom at
    /// 0.75. Zero steps leave the host untouched.
    /// </summary>
    private static HeadlessHost ZoomIn(HeadlessHost host, Vector2 at, int steps)
    {
        for (int i = 0; i < steps; i++)
            host.TurnWheel(at, -1);
        return host;
    }
}
