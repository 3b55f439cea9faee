using Numen.Engine.Graphics.Sprites;
using Numen.Engine.Scenes;
using SkiaSharp;

namespace Numen.Engine.UI;

/// <summary>
/// Keeps what a branch of the interface paints in pictures of its own, and paints a picture again only when something in
/// it has changed. For a panel that stays put while the world moves behind it: the graphics card then draws one picture
/// where it drew every image and text. What changes in every frame by itself, such as a particle view, is drawn as ever,
/// between the pictures of what lies below and above it; and a run of graphics that is being animated is drawn as it is
/// until it keeps still.
/// </summary>
public sealed class PaintCache : Component
{
    // Pictures come in steps of size, so that the renderer can reuse a surface for a picture that grows by a letter.
    private const int Grain = 16;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    // The clips open where a run of still strokes begins, and the device's rectangle that each of them leaves.
    private static readonly List<int> Open = [];
    private static readonly List<int> OpenAtStart = [];
    private static readonly List<SKRect> Leaves = [];

    private readonly List<Picture> _pictures = [];

    /// <summary>How many times a picture was painted.</summary>
    public int Paintings { get; private set; }

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    // A hidden panel gives its pictures back; they are painted again when it shows.
    protected override void OnDisable()
    {
        Release();
        base.OnDisable();
    }

    /// <summary>Draws strokes [from, to) of the canvas: still runs from their pictures, the rest as they are.</summary>
    internal void Draw(SKCanvas canvas, List<Stroke> strokes, int from, int to)
    {
        int picture = 0, start = from;
        Open.Clear();
        OpenAtStart.Clear();
        var look = new HashCode();
        for (int i = from; i < to; i++)
        {
            var stroke = strokes[i];
            if (stroke.Source is Graphic graphic)
            {
                look.Add(stroke.ToDevice);
                look.Add(stroke.Opacity);
                if (graphic.Describe(ref look))
                    continue;

                // A graphic that moves by itself ends the run before it, and is drawn between the pictures.
                Flush(canvas, strokes, start, i, picture++, look.ToHashCode());
                DrawAsItIs(canvas, strokes, Open, i, i + 1);
                (start, look) = (i + 1, new HashCode());
                OpenAtStart.Clear();
                OpenAtStart.AddRange(Open);
                foreach (int open in Open)
                {
                    look.Add(strokes[open].ToDevice);
                    look.Add(((Clip)strokes[open].Source!).RectTransform.Rect);
                }

                continue;
            }

            look.Add(stroke.ToDevice);
            if (stroke.Source is Clip clip)
            {
                look.Add(clip.RectTransform.Rect);
                Open.Add(i);
            }
            else
            {
                look.Add(-1);
                Open.RemoveAt(Open.Count - 1);
            }
        }

        Flush(canvas, strokes, start, to, picture++, look.ToHashCode());

        // A panel that has fewer runs than it had lets go of the pictures of the others.
        for (int i = _pictures.Count - 1; i >= picture; i--)
        {
            _pictures[i].Dispose();
            _pictures.RemoveAt(i);
        }
    }

    private void Release()
    {
        foreach (var picture in _pictures)
            picture.Dispose();
        _pictures.Clear();
    }

    /// <summary>
    /// Draws the run [start, end): from its picture if nothing in it has changed since the picture was painted, as it is
    /// while it keeps changing, and into a new picture once it has kept still for a frame.
    /// </summary>
    private void Flush(SKCanvas canvas, List<Stroke> strokes, int start, int end, int index, int look)
    {
        if (index == _pictures.Count)
            _pictures.Add(new Picture());
        var picture = _pictures[index];
        var reach = Reach(strokes, start, end);
        if (reach.IsEmpty)
            return;

        bool isSettled = picture.Sees(look, reach);
        if (!picture.Shows(look, reach) && isSettled)
        {
            Paintings++;
            picture.Paint(canvas, look, reach, strokes, start, end);
        }

        if (picture.Shows(look, reach))
        {
            picture.DrawOn(canvas);
            return;
        }

        DrawAsItIs(canvas, strokes, OpenAtStart, start, end);
    }

    private static void DrawAsItIs(SKCanvas canvas, List<Stroke> strokes, List<int> clips, int start, int end)
    {
        int depth = canvas.Save();
        Play(canvas, SKMatrix.Identity, strokes, clips, start, end);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Plays strokes [start, end) within the clips that are open where they start.</summary>
    private static void Play(SKCanvas canvas, SKMatrix shift, List<Stroke> strokes, List<int> clips, int start, int end)
    {
        foreach (int clip in clips)
            strokes[clip].Play(canvas, shift);
        for (int i = start; i < end; i++)
            strokes[i].Play(canvas, shift);
    }

    // The device's pixels that the run may paint, within its clips and the canvas's own.
    private static SKRectI Reach(List<Stroke> strokes, int start, int end)
    {
        Leaves.Clear();
        foreach (int clip in OpenAtStart)
            Leaves.Add(Narrowed(strokes[clip].DeviceClip));

        var reach = SKRect.Empty;
        for (int i = start; i < end; i++)
        {
            var stroke = strokes[i];
            switch (stroke.Source)
            {
                case Graphic:
                    var painted = stroke.DeviceReach;
                    if (Leaves.Count > 0)
                        painted.Intersect(Leaves[^1]);
                    if (painted.IsEmpty)
                        break;
                    reach = reach.IsEmpty ? painted : SKRect.Union(reach, painted);
                    break;
                case Clip:
                    Leaves.Add(Narrowed(stroke.DeviceClip));
                    break;
                case null:
                    Leaves.RemoveAt(Leaves.Count - 1);
                    break;
            }
        }

        // A pixel more all round for the smoothing of edges.
        return reach.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(SKRect.Inflate(reach, 1, 1));

        SKRect Narrowed(SKRect clip)
        {
            if (Leaves.Count > 0)
                clip.Intersect(Leaves[^1]);
            return clip;
        }
    }

    /// <summary>One run's picture: what it shows, and where on the device.</summary>
    private sealed class Picture : IDisposable
    {
        private SKImage? _image;
        private SKRectI _place;
        private int _lastLook;
        private SKRectI _lastPlace;
        private int _look;
        private bool _isWhole;

        public bool Shows(int look, SKRectI place) => _isWhole && _image != null && look == _look && place == _place;

        /// <summary>Notes what the run looks like in this frame.</summary>
        /// <returns>Whether it looked the same in the last frame that drew it.</returns>
        public bool Sees(int look, SKRectI place)
        {
            bool isSame = look == _lastLook && place == _lastPlace;
            (_lastLook, _lastPlace) = (look, place);
            return isSame;
        }

        public void Paint(SKCanvas device, int look, SKRectI place, List<Stroke> strokes, int start, int end)
        {
            _image?.Dispose();
            _image = null;
            long standIns = Easel.StandIns;
            using (var surface = Create(device, new SKSizeI(Rounded(place.Width), Rounded(place.Height))))
            {
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                PaintCache.Play(canvas, SKMatrix.CreateTranslation(-place.Left, -place.Top), strokes, OpenAtStart, start, end);
                _image = surface.Snapshot();
            }

            // A software renderer samples a texture that it has drawn on more slowly, every frame, than one that it was
            // given; so the picture is brought back and handed over again, which costs a little more only when it changes.
            if (_image.IsTextureBacked && device.Context is GRContext card)
            {
                using var drawn = _image;
                var pixels = drawn.ToRasterImage();
                _image = pixels.ToTextureImage(card, false, true) ?? pixels;
                if (_image != pixels)
                    pixels.Dispose();
            }

            // A picture painted with a sprite that was still being painted is painted again.
            (_look, _place, _isWhole) = (look, place, Easel.StandIns == standIns);
        }

        public void DrawOn(SKCanvas device)
        {
            device.Save();
            device.ResetMatrix();
            device.DrawImage(_image, _place.Left, _place.Top, Exact);
            device.Restore();
        }

        public void Dispose()
        {
            _image?.Dispose();
            _image = null;
        }

        private static int Rounded(int pixels) => (pixels + Grain - 1) / Grain * Grain;

        private static SKSurface Create(SKCanvas device, SKSizeI room)
        {
            var info = new SKImageInfo(room.Width, room.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            return (device.Context is { } card ? SKSurface.Create(card, true, info) : null) ?? SKSurface.Create(info);
        }
    }
}
