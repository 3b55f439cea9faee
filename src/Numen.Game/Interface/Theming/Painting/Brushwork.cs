/*
 * Adds painting operations to a Skia canvas, for free paths and for rounded plates. The plate
 * versions of shadow and edge turn the plate into a path and hand it to the path versions, and the
 * compound effects are layered from the same basic strokes. A shade makes its paint for given
 * bounds, so each method passes the area it is about to cover. Methods that move or clip the
 * canvas restore it before returning.
 */
using SkiaSharp;

namespace Numen.Game.Interface.Theming.Painting;

/// <summary>The strokes that skins are painted with. They allocate freely, since a skin is painted once and baked.</summary>
internal static class Brushwork
{
    extension(SKCanvas canvas)
    {
        public void Fill(SKPath path, Shade shade)
        {
            using var paint = shade.PaintOver(path.TightBounds);
            canvas.DrawPath(path, paint);
        }

        public void Fill(Plate plate, Shade shade)
        {
            using var paint = shade.PaintOver(plate.Rect);
            canvas.DrawRoundRect(plate.Rect, plate.Radius, plate.Radius, paint);
        }

        public void Stroke(SKPath path, float width, Shade shade)
        {
            // A stroke reaches half its width beyond the path, so the bounds given to the shade
            // are widened to take in the whole line.
            using var paint = shade.PaintOver(SKRect.Inflate(path.TightBounds, width, width));
            (paint.IsStroke, paint.StrokeWidth) = (true, width);
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        /// <summary>A line just inside the plate's edge.</summary>
        public void Edge(Plate plate, float width, Shade shade)
        {
            // Strokes are centred on their path. With a width of 4 the path runs 2 inside the
            // plate, and the line's outer side meets the plate's edge.
            using var path = plate.Inset(width / 2).ToPath();
            canvas.Stroke(path, width, shade);
        }

        public void Shadow(SKPath path, float drop, float blur, SKColor color)
        {
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = filter };
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, drop);
            canvas.DrawPath(path, paint);
        }

        public void Shadow(Plate plate, float drop, float blur, SKColor color)
        {
            using var path = plate.ToPath();
            canvas.Shadow(path, drop, blur, color);
        }

        /// <summary>The shadow that the plate's own edge casts into it.</summary>
        public void InnerShadow(Plate plate, float drop, float blur, SKColor color)
        {
            using var hole = plate.ToPath();
            // Even-odd filling leaves the plate as a hole in the larger rectangle added next, so
            // what casts the shadow is the surround.
            using var builder = new SKPathBuilder(hole) { FillType = SKPathFillType.EvenOdd };
            // A negative inset grows the rectangle: blur 4 and drop 2 give -14, so 14 beyond each
            // side. That keeps the blurred outer border, even when shifted by the drop, from
            // showing inside the plate.
            builder.AddRect(plate.Inset(-3 * blur - Math.Abs(drop)).Rect);
            using var surround = builder.Detach();
            using var saved = new SKAutoCanvasRestore(canvas);
            // Keeps only what falls within the plate; the surround itself is never seen.
            canvas.ClipPath(hole, antialias: true);
            canvas.Shadow(surround, drop, blur, color);
        }

        /// <summary>A raised piece of gold.</summary>
        public void Gild(SKPath path)
        {
            // The order matters: the fill goes over the inner half of the dark stroke, leaving a
            // rim of about 0.7 outside the shape.
            canvas.Shadow(path, drop: 1.5f, blur: 1.5f, 0xC0000000);
            canvas.Stroke(path, 1.4f, 0xFF4A3010);
            canvas.Fill(path, Shade.Gilt);
        }

        /// <summary>Paints something drawn for the top left corner into all four, mirrored.</summary>
        public void InEachCorner(SKRect rect, Action paint)
        {
            foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, 1), (1, -1), (-1, -1)])
            {
                // Restores the canvas after each corner, or the moves and flips would add up.
                using var saved = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x > 0 ? rect.Left : rect.Right, y > 0 ? rect.Top : rect.Bottom);
                // For (-1, 1) the origin is the top right corner and x is flipped, so a point
                // drawn at (10, 5) lands 10 left of that corner and 5 below it.
                canvas.Scale(x, y);
                paint();
            }
        }
    }
}
