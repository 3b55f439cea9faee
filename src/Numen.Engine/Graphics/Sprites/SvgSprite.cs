using System.Globalization;
using System.Xml;
using Numen.Engine.Assets;
using SkiaSharp;
using Svg.Skia;

namespace Numen.Engine.Graphics.Sprites;

/// <summary>A drawing in an SVG file, as large as its view box. It is parsed only when it is first painted.</summary>
public sealed class SvgSprite : Sprite
{
    private readonly string _path;
    private readonly byte[] _file;
    private readonly Lock _parsing = new();
    private SKPicture? _picture;

    public SvgSprite(string path) : base(Path.GetFileNameWithoutExtension(path))
    {
        _path = path;
        _file = Content.ReadBytes(path);
        Size = ReadSize();
    }

    public override Vector2 Size { get; }

    // Asking for the picture parses it first, so that the bands do not all stand waiting for that.
    private protected override bool PaintsInBands => Picture != null;

    private SKPicture Picture
    {
        get
        {
            lock (_parsing)
                return _picture ??= Parse();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        _picture?.Dispose();
        _picture = null;
    }

    protected override void Paint(SKCanvas canvas)
    {
        var picture = Picture;
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    // The parsed document is many times the size of its strokes, so only a recording of those is kept.
    private SKPicture Parse()
    {
        using var document = Reading(() => SKSvg.CreateFromStream(new MemoryStream(_file)));
        var strokes = document.Picture ?? throw new ContentException(_path, "it draws nothing.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(strokes.CullRect).DrawPicture(strokes);
        return recorder.EndRecording();
    }

    private Vector2 ReadSize() => Reading(() =>
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
        using var reader = XmlReader.Create(new MemoryStream(_file), settings);
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var x, var y]
            ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
            : throw new ContentException(_path, "it needs a viewBox of four numbers.");
    });

    private T Reading<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ContentException(_path, error.Message, error);
        }
    }
}
