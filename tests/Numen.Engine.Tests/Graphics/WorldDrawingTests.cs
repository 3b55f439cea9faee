/*
 * Checks that what is drawn, where it lands on the screen and what the pointer hits all agree.
 * Show puts the shared camera 10 units before the ground on a screen of 400 by 200, and ColorsAt
 * takes a fresh screenshot and reads the pixels under given points of the world. Tests therefore
 * change the scene and ask again; every question draws anew. Sorting, masks, picking, washes,
 * grading, visibility and the life of cached images are covered.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Scenes;
using SkiaSharp;

namespace Numen.Engine.Tests.Graphics;

public sealed class WorldDrawingTests
{
    private static readonly Sprite Square = new PaintedSprite("Square", new Vector2(16), canvas => canvas.Clear(SKColors.White));

    // The screen is 200 pixels high, so a unit of the ground is 10 pixels while the camera looks straight down.
    private readonly Camera _camera = new() { FieldOfView = 90 };

    [Fact]
    public void Screen_points_rays_and_drawing_agree_under_a_tilted_camera()
    {
        var spot = new Vector3(6, 4, 0);
        using var host = Show(Patch(SKColors.Red, 1).Node.At(spot.X, spot.Y));
        // The middle of the screen is (200, 100), and 6 and 4 units are 60 and 40 pixels; y counts
        // upward.
        Assert.Equal(new Vector2(260, 140), Vector2.Round(_camera.WorldToScreenPoint(spot).XY()));

        _camera.Node.At(1, -6, -10).LocalRotation = Mathematics.Euler(-30, 0, 0);
        var onScreen = _camera.WorldToScreenPoint(spot).XY();
        var underIt = _camera.ScreenPointToRay(onScreen).HitOrOrigin(new Plane(Vector3.UnitZ, 0));

        Assert.InRange(Vector3.Distance(spot, underIt), 0, 0.001f);
        // The patch is one unit wide, so a point one unit further up lies off it and shows the
        // black background.
        Assert.Equal([SKColors.Red, SKColors.Black], ColorsAt(host, spot, spot + Vector3.UnitY));
    }

    [Fact]
    public void Layers_then_orders_then_nearness_decide_what_is_on_top_and_a_group_sorts_as_one()
    {
        var (red, green) = (Patch(SKColors.Red), Patch(SKColors.Lime));
        var group = new SortingGroup();
        using var host = Show(red.Node.At(0, -0.5f), new Node("Group", green).With(group));
        SKColor Top() => ColorsAt(host, Vector3.Zero)[0];

        // The 9 counts only inside the group. To the outside the group still has order 0, the same
        // as red, and red wins the tie by standing lower, at y -0.5.
        green.SortingOrder = 9;
        Assert.Equal(SKColors.Red, Top());
        group.SortingOrder = 1;
        Assert.Equal(SKColors.Lime, Top());
        red.Layer = SortingLayer.Markers;
        Assert.Equal(SKColors.Red, Top());

        (red.Enabled, group.Opacity) = (false, 0.5f);
        // Half of 255 over black is about 128; the range leaves room for rounding.
        Assert.InRange(Top().Green, 126, 129);
    }

    /// <summary>
    /// The two points lie 45 and 315 degrees clockwise from the top, at 0.125 and 0.875 of a turn.
    /// A cutoff of 0.3 hides the first 0.3 of the turn and so only the early point; inverted, it
    /// shows just that part.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, true)]
    [InlineData(0.3f, false, false, true)]
    [InlineData(1, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(0.3f, true, true, false)]
    [InlineData(1.02f, true, true, true)]
    public void A_mask_cuts_clockwise_from_the_top(float cutoff, bool inverted, bool showsEarly, bool showsLate)
    {
        using var host = Show(
            new SpriteRenderer { Sprite = Square, Size = 8, Mask = new() { AlphaCutoff = cutoff, Inverted = inverted } });

        Assert.Equal(
            [showsEarly, showsLate], ColorsAt(host, new(2, 2, 0), new(-2, 2, 0)).Select(color => color == SKColors.White));
    }

    [Fact]
    public void The_pointer_picks_markers_before_regions_and_the_nearest_coast_before_the_sea()
    {
        Node Region(string name, float x) => new Node(name).At(x, 0).With(
            new MeshCollider(new Mesh([[new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)]]))
            {
                Layer = SortingLayer.Regions,
                Reach = 1,
            });
        // The marker floats halfway between camera and ground, so at x = -1 it covers the ground
        // at x = -2.
        var marker = new Node("Marker").At(-1, 0, -5).With(new CircleCollider { Radius = 0.25f });
        using var host = Show(
            marker, Region("West", -2), Region("East", 3),
            new Node("Sea").With(new PlaneCollider { Layer = SortingLayer.Ground }));
        string PickAt(float x) => ScreenLayer.Pick(_camera.WorldToScreenPoint(new Vector3(x, 0, 0)).XY()).Node!.Name;

        // West ends at x = 0 and East begins at 1, each reaching 1 unit beyond its coast. Between
        // them the nearer coast wins: 0.4 is West, 0.6 is East. 6.1 is 1.1 past East's far coast
        // at 5, so the sea gets it.
        Assert.Equal(["Marker", "West", "West", "East", "Sea"], new[] { -2, -0.1f, 0.4f, 0.6f, 6.1f }.Select(PickAt));
        marker.LocalScale = Vector3.Zero;
        Assert.Equal("West", PickAt(-2));
    }

    [Fact]
    public void A_wash_dyes_the_ground_of_its_region_and_follows_its_material()
    {
        var region =
            new MeshRenderer(new Mesh([[new(-3, 0), new(3, 0), new(0, 4)]])) { Material = new() { Wash = SKColors.Red } };
        using var host = Show(new GreyGround(), region.Node.At(5, 2));
        SKColor[] Seen() => ColorsAt(host, new(5, 3, 0), new(5, -3, 0));

        Assert.True(Seen() is [{ Red: > 180, Green: < 60 }, { Red: 128, Green: 128 }]);
        // Both ways of changing a wash must be noticed: a new material here, and a new colour set
        // on the same material further down.
        region.Material = new() { Wash = SKColors.Lime };
        Assert.True(Seen()[0] is { Red: < 60, Green: > 180 });
        region.Material.Wash = SKColors.Empty;
        Assert.Equal(SKColors.Gray, Seen()[0]);
    }

    [Fact]
    public void Grading_drains_the_colour_and_gives_it_back()
    {
        var grading = _camera.Node.Add(new ColorGrading { Saturation = -100 });
        using var host = Show(Patch(SKColors.Red));

        // Pure red keeps its share of luminance, 0.2126 of 255, which is 54.
        Assert.Equal(new SKColor(54, 54, 54), ColorsAt(host, Vector3.Zero)[0]);
        grading.Saturation = 0;
        Assert.Equal(SKColors.Red, ColorsAt(host, Vector3.Zero)[0]);
    }

    [Fact]
    public void A_visibility_query_tells_once_when_a_sphere_leaves_the_view()
    {
        var query = new VisibilityQuery { Camera = _camera };
        using var host = Show(query);
        List<(int, bool)> heard = [];
        // The upper edge of the view runs at 45 degrees through y = 10 on the ground. A centre at
        // 11 is 0.71 beyond it, less than the radius of 1, so the sphere is partly seen; at 12 it
        // is 1.41 beyond and gone.
        query.Spheres = [(Vector3.Zero, 1), (new Vector3(0, 11, 0), 1)];
        query.Changed += (index, visible) => heard.Add((index, visible));

        // The sphere is moved in place without assigning Spheres again, so the query has to look
        // at the values in each frame.
        query.Spheres[1].Center.Y = 12;
        host.Frames(3);

        Assert.Equal([(1, false)], heard);
    }

    [Fact]
    public void A_wash_that_creeps_or_goes_is_repainted_and_leaves_its_neighbour_as_it_was()
    {
        var square = new Mesh([[new(-3, -3), new(3, -3), new(3, 3), new(-3, 3)]]);
        var west = new MeshRenderer(square) { Material = new() { Wash = SKColors.Red } };
        var east = new MeshRenderer(square) { Material = new() { Wash = SKColors.Red } };
        using var host = Show(new GreyGround(), west.Node.At(-3, 0), east.Node.At(3, 0));
        // The spots are the middle of the western square, a point 1.5 pixels inside the eastern
        // one, and bare ground. The second would show any damage that repainting the west does
        // across the border.
        Vector3[] spots = [new(-3, 0, 0), new(0.15f, 0, 0), new(15, 0, 0)];
        var before = ColorsAt(host, spots);

        for (byte green = 1; green <= 12; green++)
        {
            // Each step changes one level of green and is drawn at once. Comparing only with the
            // previous frame could take every step for too small and never repaint.
            west.Material.Wash = SKColors.Red.WithGreen(green);
            ColorsAt(host, spots);
        }

        Assert.True(ColorsAt(host, spots)[0].Green > before[0].Green);
        west.Material.Wash = SKColors.Transparent;
        Assert.Equal([SKColors.Gray, before[1], SKColors.Gray], ColorsAt(host, spots));
    }

    [Fact]
    public void Images_of_sizes_that_are_no_longer_shown_are_freed_but_never_the_last()
    {
        var sprite = new PaintedSprite("Dot", new Vector2(16), canvas => canvas.Clear(SKColors.White));
        using var host = Show();
        using var canvas = new SKNoDrawCanvas(1, 1);
        var (small, large) = (sprite.ImageAt(1), sprite.ImageAt(2));
        App.Draw(canvas);
        // Asking again after a drawing makes the large image the last one used; the small one is
        // not asked for again until it has been freed.
        sprite.ImageAt(2);

        for (int frame = 0; frame < 1500; frame++)
            App.Draw(canvas);

        // A handle of 0 means that the Skia image has been disposed of. Asking for that size
        // later, as below, makes a new one.
        Assert.Equal(0, small.Handle);
        Assert.Same(large, sprite.ImageAt(2));
        Assert.Equal(16, sprite.ImageAt(1).Width);
    }

    private static SpriteRenderer Patch(SKColor color, float size = 4) => new() { Sprite = Square, Color = color, Size = size };

    private HeadlessHost Show(params Node[] nodes) =>
        new HeadlessHost { Display = { Size = new SKSizeI(400, 200) } }.StartScene(() => [_camera.Node.At(0, 0, -10), .. nodes]);

    private SKColor[] ColorsAt(HeadlessHost host, params Vector3[] points)
    {
        using var picture = host.Screenshot();
        // Screen points count y from the bottom and bitmap rows from the top, hence the flip.
        return [.. points.Select(_camera.WorldToScreenPoint)
            .Select(point => picture.GetPixel((int)point.X, picture.Height - (int)point.Y))];
    }

    /// <summary>
    /// The ground is 40 by 20 units, just what the camera sees from straight above. Its picture is
    /// one flat grey, so the asked width can be ignored.
    /// </summary>
    private sealed class GreyGround() : GroundRenderer(new Vector2(40, 20))
    {
        private readonly Sprite _grey = new PaintedSprite("Grey", new Vector2(16), canvas => canvas.Clear(SKColors.Gray));

        protected override SKImage PictureFor(SKCanvas canvas, float width) => _grey.ImageAt(1);
    }
}
