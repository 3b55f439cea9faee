using Numen.Engine.Scenes;
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Changes the colours of all that the <see cref="Camera"/> on its node shows. It costs nothing while neutral.</summary>
public sealed class ColorGrading : Component
{
    private const float Grey = -100;
    private static readonly Vector3 Luminance = new(0.2126f, 0.7152f, 0.0722f);

    private SKPaint? _paint;

    /// <summary>From -100, all grey, through 0, unchanged, to 100.</summary>
    public float Saturation
    {
        get;
        set
        {
            field = value;
            Forget();
        }
    }

    /// <summary>The share of the light that goes out together with the colour.</summary>
    public float DimmingWhenGrey { get; init; }

    internal SKPaint? Paint => Saturation == 0 ? null : _paint ??= CreatePaint();

    protected override void OnDestroy() => Forget();

    private SKPaint CreatePaint()
    {
        float drained = Saturation / Grey;
        float light = 1 - (DimmingWhenGrey * Mathematics.Clamp01(drained));
        var mix = Luminance * drained * light;
        float own = (1 - drained) * light;
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            mix.X + own, mix.Y, mix.Z, 0, 0,
            mix.X, mix.Y + own, mix.Z, 0, 0,
            mix.X, mix.Y, mix.Z + own, 0, 0,
            0, 0, 0, 1, 0,
        ]);
        return new SKPaint { ColorFilter = filter };
    }

    private void Forget()
    {
        _paint?.Dispose();
        _paint = null;
    }
}
