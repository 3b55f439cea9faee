using SkiaSharp;

namespace Numen.Engine.Graphics.Sprites;

/// <summary>A sprite's image at one size. It is painted once, by whichever thread comes to it first.</summary>
internal sealed class Painting(Func<SKImage> paint) : IDisposable
{
    private readonly Lazy<SKImage> _image = new(paint);
    private Task? _work;
    private SKImage? _texture;

    /// <summary>Waits for it, if need be.</summary>
    public SKImage Image => _image.Value;

    /// <summary>Painted, or failed for good.</summary>
    public bool IsFinished => _image.IsValueCreated || _work is { IsCompleted: true };

    /// <summary>The <see cref="Easel.Frame"/> in which it was last asked for.</summary>
    public long LastWanted { get; set; }

    public Task Start() => _work ??= Task.Run(() => Image);

    /// <summary>Moves the pixels to the graphics card, to hold them only once. <see cref="Image"/> is then gone.</summary>
    /// <param name="mipmapped">Whether the texture has mipmaps, if this is the call that makes it.</param>
    public SKImage TextureOn(GRContext card, bool mipmapped)
    {
        if (_texture == null && Image.ToTextureImage(card, mipmapped, budgeted: true) is { } texture)
        {
            Image.Dispose();
            Textures.Keep(_texture = texture, owner: this);
        }

        return _texture ?? Image;
    }

    public void Dispose()
    {
        if (_texture != null)
            Textures.Free(_texture);
        if (_image.IsValueCreated)
            Image.Dispose();
    }
}
