using System.Runtime.CompilerServices;
using Numen.Engine.Scenes;
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>The washes of all <see cref="MeshRenderer"/>s on one picture, which is repainted only where they change.</summary>
internal sealed class WashSheet(SKRect area) : IDisposable
{
    private const float PixelsPerUnit = 10;

    // Most washes deepen a little in every tick. A change of less than this many levels cannot be seen, and waits for more.
    private const int LeastChange = 4;

    // Neighbours are repainted with a region, so beyond this many it is quicker to start afresh.
    private const int MostPatches = 12;

    private readonly Dictionary<MeshRenderer, (SKColor Color, SKColor Rim, SKRect Area)> _painted = [];
    private SKSurface? _surface;

    public bool IsEmpty => _painted.Count == 0;

    /// <summary>Where there is a wash, or has been one.</summary>
    public Coverage Coverage { get; } = new(area);

    public bool IsOutOfDate()
    {
        int washed = 0;
        foreach (var renderer in Renderer.All)
        {
            if (renderer is not MeshRenderer { Material.Wash.Alpha: > 0 } region)
                continue;
            if (HasChanged(region))
                return true;
            washed++;
        }

        return washed != _painted.Count;
    }

    /// <summary>Adds to the hash the washes that the sheet shows once it is up to date, which a change too small waits out.</summary>
    public void Describe(ref HashCode look)
    {
        foreach (var renderer in Renderer.All)
        {
            if (renderer is not MeshRenderer { Material.Wash.Alpha: > 0 } region)
                continue;

            look.Add(RuntimeHelpers.GetHashCode(region));
            look.Add(HasChanged(region) ? (region.Material.Wash, region.Material.Rim) : (_painted[region].Color, _painted[region].Rim));
        }
    }

    /// <param name="ground">The node about whose origin the sheet lies.</param>
    public void Update(GRRecordingContext? context, Node ground)
    {
        var regions = Renderer.All.OfType<MeshRenderer>().Where(region => region.Material.Wash.Alpha > 0).ToList();
        List<SKRect> patches = [];
        foreach (var gone in _painted.Keys.Except(regions).ToList())
        {
            patches.Add(_painted[gone].Area);
            _painted.Remove(gone);
        }

        // A continued game needs the stencils of the whole world at once.
        var added = regions.FindAll(region => !_painted.ContainsKey(region));
        if (added.Count > 1)
            Parallel.ForEach(added, Bake);

        if (added.Count > 0)
            Coverage.Add(added.Select(region => (region.Mesh, PlaceOf(region))));

        foreach (var region in regions.FindAll(HasChanged))
        {
            var place = PlaceOf(region);
            var covered = region.WashStencil(PixelsPerUnit).Area;
            covered.Offset(place.X, -place.Y);
            _painted[region] = (region.Material.Wash, region.Material.Rim, covered);
            patches.Add(covered);
        }

        if (_surface == null && patches.Count == 0)
            return;

        _surface ??= CreateSurface(context);
        foreach (var patch in patches.Count > MostPatches ? [area] : patches)
            Repaint(_surface.Canvas, patch, regions);

        Vector2 PlaceOf(MeshRenderer region) => ground.InverseTransformPoint(region.Node.Position).XY();
    }

    public SKImage Snapshot() => _surface!.Snapshot();

    public void Dispose() => _surface?.Dispose();

    private static bool Differ(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
            Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))) >= LeastChange;

    private static void Bake(MeshRenderer region)
    {
        region.WashStencil(PixelsPerUnit);
        if (region.Material.Rim.Alpha > 0)
            region.RimStencil(PixelsPerUnit);
    }

    private bool HasChanged(MeshRenderer region) =>
        !_painted.TryGetValue(region, out var painted)
        || Differ(painted.Color, region.Material.Wash) || Differ(painted.Rim, region.Material.Rim);

    private SKSurface CreateSurface(GRRecordingContext? context)
    {
        var info = new SKImageInfo((int)(area.Width * PixelsPerUnit), (int)(area.Height * PixelsPerUnit));
        var surface = context == null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: true, info);
        surface.Canvas.Clear();
        surface.Canvas.Scale(info.Width / area.Width, info.Height / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        return surface;
    }

    private void Repaint(SKCanvas canvas, SKRect patch, List<MeshRenderer> regions)
    {
        canvas.Save();
        canvas.ClipRect(patch);
        canvas.Clear();
        foreach (var region in regions)
        {
            var (color, rim, covered) = _painted[region];
            if (!covered.IntersectsWith(patch))
                continue;

            region.WashStencil(PixelsPerUnit).Draw(canvas, covered, color);
            if (rim.Alpha > 0)
                region.RimStencil(PixelsPerUnit).Draw(canvas, covered, rim);
        }

        canvas.Restore();
    }
}
