using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Engine.UI;

/// <summary>Shows a particle system in the interface, around its pivot and in the interface's units.</summary>
public sealed class ParticleView(ParticleStyle style) : Graphic
{
    public ParticleSystem System { get; } = new(style) { IsInInterface = true };

    protected override void OnBuild()
    {
        base.OnBuild();
        Node.Add(System);
    }

    private protected override bool DescribeOwn(ref HashCode look)
    {
        System.DescribeLook(ref look);
        return true;
    }

    protected override void Paint(SKCanvas canvas, SKRect bounds, float opacity) => System.DrawFlat(canvas, opacity * Alpha);
}
