/*
 * Paints a laid-out text as glyph blobs, in up to three passes over the same blobs: shadow, then
 * outline, then fill, each on top of the one before. The first Draw has BuildBlobs place the
 * clusters and gather neighbours of one face and format, and EndRun turns each such run into a
 * blob. The paints, the builder and the two run lists are shared by all layouts, so drawing must
 * stay on one thread.
 */
using System.Runtime.InteropServices;
using Numen.Engine.Text.Shaping;
using SkiaSharp;

namespace Numen.Engine.Text;

public sealed partial class TextLayout
{
    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint ShadowPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKPaint OutlinePaint = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly List<ushort> RunGlyphs = [];
    private static readonly List<SKPoint> RunPositions = [];

    // Built on the first draw: a text that is only measured never pays for them.
    private List<(SKTextBlob Blob, CharacterFormat Format)>? _blobs;
    private SKMaskFilter? _shadowBlur;

    /// <summary>Draws the text with its box at <paramref name="topLeft"/>; a colour given here replaces the style's.</summary>
    public void Draw(SKCanvas canvas, Vector2 topLeft, float opacity = 1, SKColor? color = null)
    {
        if (_blobs is null)
            BuildBlobs();

        var ink = color ?? _style.Color;
        // The ink's own alpha joins the opacity here, so that it fades shadow and outline too: 0.5
        // with an alpha of 51 gives 0.1. The fill below therefore gets the ink at full alpha, or
        // it would fade twice.
        opacity = Math.Clamp(opacity, 0, 1) * ink.Alpha / 255;
        if (_style.Shadow is { } shadow)
        {
            ShadowPaint.MaskFilter = _shadowBlur;
            ShadowPaint.Style = _style.Outline is null ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill;
            ShadowPaint.StrokeWidth = 2 * _style.Outline?.Width ?? 0;
            DrawBlobs(canvas, topLeft + shadow.Offset, ShadowPaint, shadow.Color, opacity);
        }

        if (_style.Outline is { } outline)
        {
            // A stroke lies half inside the letter's edge, so a width of 3 needs a stroke of 6;
            // the fill is then drawn over the inner half.
            OutlinePaint.StrokeWidth = 2 * outline.Width;
            DrawBlobs(canvas, topLeft, OutlinePaint, outline.Color, opacity);
        }

        DrawBlobs(canvas, topLeft, FillPaint, ink.WithAlpha(255), opacity);
    }

    public void Dispose()
    {
        _blobs?.ForEach(part => part.Blob.Dispose());
        _shadowBlur?.Dispose();
        (_blobs, _shadowBlur) = (null, null);
    }

    private void DrawBlobs(SKCanvas canvas, Vector2 at, SKPaint paint, SKColor color, float opacity)
    {
        foreach (var (blob, format) in CollectionsMarshal.AsSpan(_blobs))
        {
            // Only the fill takes a run's own colour; shadow and outline keep theirs, but still
            // fade with the run's alpha.
            var shown = paint == FillPaint ? format.Color ?? color : color;
            paint.Color = shown.WithAlpha((byte)(shown.Alpha * opacity * format.Alpha / 255));
            canvas.DrawText(blob, at.X, at.Y, paint);
        }
    }

    private void BuildBlobs()
    {
        _blobs = [];
        if (_style.Shadow is { Blur: > 0 } shadow)
            _shadowBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur);

        Cluster run = default;
        foreach (var line in _lines)
        {
            float baseline = MiddleY(line) + BaselineBelowMiddle * line.Scale * FontSize;
            var lefts = new float[ShownCount(line)];
            Place(line, lefts);
            for (int i = line.First; i < line.First + lefts.Length; i++)
            {
                var cluster = i < line.End ? _clusters[i] : _ellipsis;
                // A run may go on across lines, since its positions already count from the box's
                // corner. Closing the empty run before the first cluster adds nothing.
                if (cluster.Face != run.Face || cluster.Format != run.Format)
                    EndRun(run);
                run = cluster;

                float left = LeftOf(line) + lefts[i - line.First] * FontSize;
                float size = FontSize * cluster.Format.Scale;
                foreach (var (id, offset) in cluster.Glyphs)
                {
                    RunGlyphs.Add(id);
                    RunPositions.Add(new SKPoint(left + offset.X * size, baseline + offset.Y * size));
                }
            }
        }

        EndRun(run);
    }

    private void EndRun(Cluster run)
    {
        // An invisible run gets no blob, but its glyphs must still be cleared below, or they would
        // join the next run.
        if (RunGlyphs.Count > 0 && run.Format.Alpha > 0)
        {
            var font = run.Face.Prepare(FontSize, run.Format);
            Builder.AddPositionedRun(CollectionsMarshal.AsSpan(RunGlyphs), font, CollectionsMarshal.AsSpan(RunPositions));
            if (Builder.Build() is { } blob)
                _blobs?.Add((blob, run.Format));
        }

        RunGlyphs.Clear();
        RunPositions.Clear();
    }
}
