using Numen.Engine.Assets;
using SkiaSharp;

namespace Numen.Engine.Graphics.Sprites;

/// <summary>A picture in a PNG or WebP file, one pixel to a unit. It is decoded only when it is first painted.</summary>
public sealed class RasterSprite : Sprite
{
    private readonly byte[] _file;

    public RasterSprite(string path) : base(Path.GetFileNameWithoutExtension(path))
    {
        _file = Content.ReadBytes(path);
        var bounds = SKBitmap.DecodeBounds(_file);
        if (bounds.IsEmpty)
            throw new ContentException(path, "it is not a picture.");
        Size = new Vector2(bounds.Width, bounds.Height);
        MaxPixelsPerUnit = 1;
    }

    public override Vector2 Size { get; }

    protected override void Paint(SKCanvas canvas)
    {
        using var image = SKImage.FromEncodedData(_file);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
