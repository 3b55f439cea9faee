using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>Gathers many tinted copies of one image, from however many renderers, and draws them in a few calls.</summary>
internal sealed class SpriteBatch
{
    private const int LargestPower = 10;
    private const int Capacity = 1 << LargestPower;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Paint = new();

    // Skia only takes whole arrays, so there is a set for each power of two, and a batch is drawn as a sum of them.
    private static readonly (SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Colors)[] Chunks =
    [
        .. Enumerable.Range(0, LargestPower + 1)
            .Select(power => (new SKRect[1 << power], new SKRotationScaleMatrix[1 << power], new SKColor[1 << power])),
    ];

    private readonly SKRotationScaleMatrix[] _places = new SKRotationScaleMatrix[Capacity];
    private readonly SKColor[] _colors = new SKColor[Capacity];
    private SKCanvas _canvas = null!;
    private SKMatrix _matrix;
    private SKRect _visible;
    private SKImage? _image;
    private Vector2 _imageSize;
    private bool _additive;
    private int _count;

    /// <param name="matrix">From the points that will be added to the canvas's pixels.</param>
    public void Begin(SKCanvas canvas, SKMatrix matrix)
    {
        canvas.SetMatrix(matrix);
        (_canvas, _matrix, _visible, _count) = (canvas, matrix, canvas.LocalClipBounds, 0);
    }

    public void Use(SKImage image, bool additive)
    {
        if (image == _image && additive == _additive)
            return;

        Flush();
        (_image, _imageSize, _additive) = (image, new Vector2(image.Width, image.Height), additive);
    }

    /// <param name="width">Of the whole image.</param>
    /// <param name="radians">Clockwise.</param>
    public void Add(SKPoint center, float width, float radians, SKColor color)
    {
        if (width <= 0 || color.Alpha == 0 || !SKRect.Inflate(_visible, width, width).Contains(center))
            return;
        if (_count == Capacity)
            Flush();

        var (sin, cos) = radians == 0 ? (0, 1) : MathF.SinCos(radians);
        var turn = new Vector2(cos, sin) * (width / _imageSize.X);
        var half = _imageSize / 2;
        _places[_count] = new SKRotationScaleMatrix(
            turn.X, turn.Y, center.X - (turn.X * half.X) + (turn.Y * half.Y), center.Y - (turn.Y * half.X) - (turn.X * half.Y));
        _colors[_count++] = color;
    }

    public void Flush()
    {
        if (_count == 0)
            return;

        _canvas.SetMatrix(_matrix);
        Paint.BlendMode = _additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        for (int drawn = 0; drawn < _count;)
        {
            var (sources, places, colors) = Chunks[BitOperations.Log2((uint)(_count - drawn))];
            Array.Fill(sources, SKRect.Create(_imageSize.X, _imageSize.Y));
            Array.Copy(_places, drawn, places, 0, places.Length);
            Array.Copy(_colors, drawn, colors, 0, colors.Length);
            _canvas.DrawAtlas(_image!, sources, places, colors, SKBlendMode.Modulate, Smooth, Paint);
            drawn += places.Length;
        }

        _count = 0;
    }
}
