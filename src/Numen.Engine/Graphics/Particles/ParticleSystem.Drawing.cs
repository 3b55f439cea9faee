using System.Runtime.InteropServices;
using SkiaSharp;

namespace Numen.Engine.Graphics;

public sealed partial class ParticleSystem
{
    // Images come in doublings between these widths, so that systems which share a sprite mostly share a batch too.
    private const float SmallestImage = 16, LargestImage = 256;

    // How far ahead, in seconds, a stretched particle looks to find its heading.
    private const float Glance = 0.02f;

    private static readonly SpriteBatch FlatBatch = new();

    private float? _reach;

    /// <summary>Something in the interface draws it, so cameras leave it alone.</summary>
    internal bool IsInInterface { get; set; }

    protected override bool HasContent => !IsInInterface && Count > 0;

    // Where a particle can be, from where it may be born and how far it may go in its life. Particles left behind in the
    // world, and those that swirl about the node, may be anywhere.
    protected override Bounds ReachedBounds
    {
        get
        {
            if (Style.InWorldSpace || Style.Swirl != default)
                return default;

            _reach ??= Reach(Style);
            var reach = new Vector3(_reach.Value);
            return new Bounds(Shape.Min.WithZ() - reach, Shape.Max.WithZ() + reach);
        }
    }

    private static float Reach(ParticleStyle style)
    {
        float life = style.Lifetime.Max;
        float speed = style.Velocity.Length() + Math.Max(Math.Abs(style.Speed.Min), Math.Abs(style.Speed.Max)) + style.Scatter;
        float travel = (speed * life) + (style.Gravity.Length() * life * life / 2);
        return travel + (style.Size.Max * (style.SizeOverLife?.Highest ?? 1));
    }

    /// <summary>Draws without perspective, on a canvas whose origin is the node and whose y runs down.</summary>
    internal void DrawFlat(SKCanvas canvas, float opacity)
    {
        if (Count == 0)
            return;

        FlatBatch.Begin(canvas, canvas.TotalMatrix);
        AddTo(FlatBatch, null, canvas.TotalMatrix.ScaleX, opacity);
        FlatBatch.Flush();
    }

    protected internal override void Draw(WorldView view) =>
        AddTo(view.Batch, view, view.Project(Node.Position).PixelsPerUnit, view.Opacity);

    private void AddTo(SpriteBatch batch, WorldView? view, float pixelsPerUnit, float opacity)
    {
        var world = view == null ? Matrix4x4.Identity : Node.LocalToWorld;
        float scale = world.X.Length();
        float width = Math.Clamp(Style.Size.Max * scale * pixelsPerUnit, SmallestImage, LargestImage);
        float resolution = BitOperations.RoundUpToPowerOf2((uint)width);
        batch.Use(Style.Sprite.ImageAt(resolution / Style.Sprite.Size.X), Style.Additive);

        double now = Now;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            if (Style.InWorldSpace && view != null)
                world.Translation = particle.Origin;

            float age = (float)(now - particle.Birth), life = age / particle.Lifetime;
            var (point, zoom) = Place(particle.PositionAt(age, Style), world, view);
            float angle = -(particle.Rotation + (particle.Spin * age));
            if (Style.Stretched)
            {
                var heading = Place(particle.PositionAt(age + Glance, Style), world, view).Point - point;
                angle += MathF.Atan2(heading.Y, heading.X);
            }

            float size = particle.Size * (Style.SizeOverLife?.Evaluate(life) ?? 1) * scale * zoom;
            batch.Add(point, size, angle, Style.Color.Evaluate(life).Faded(Style.OpacityOverLife.Evaluate(life) * opacity));
        }
    }

    private static (SKPoint Point, float Zoom) Place(Vector3 local, in Matrix4x4 world, WorldView? view) =>
        view?.Project(Vector3.Transform(local, world)) ?? (new SKPoint(local.X, -local.Y), 1);
}
