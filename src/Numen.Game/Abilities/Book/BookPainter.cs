/*
 * Draws the cover and the open pages of the book as vector art on a Skia canvas. Cover and Pages
 * are the entry points, which BookSkins hands to its sprites. Pages works from the bottom up: the
 * stack of leaves, the vellum clipped to the page outline, the ink, and last the bookmark.
 * Whatever both pages share is written for the left one and mirrored about the gutter by
 * OnBothPages.
 */
using Numen.Engine.Graphics;
using Numen.Game.Interface.Theming.Painting;
using SkiaSharp;

namespace Numen.Game.Abilities.Book;

/// <summary>Paints an open book: tooled leather, a stack of leaves, and two ruled pages that dip into the gutter.</summary>
internal static class BookPainter
{
    public const float CoverSide = 260;
    public const float Width = 1596;
    public const float Height = 820;

    /// <summary>
    /// Comes to 798, the x at which the Page path ends and around which the Bookmark path is drawn,
    /// so a new Width needs new paths too.
    /// </summary>
    private const float Gutter = Width / 2;
    private const int Leaves = 5;

    // The left page; the right one is its mirror image.
    private const string Page = "M20 12C260 4 640 -4 740 6Q780 10 798 24V812Q780 800 740 798C640 792 260 798 20 802Z";
    /// <summary>
    /// Drawn for a corner at the origin, reaching 96 units along both edges.
    /// </summary>
    private const string CornerPiece = "M-3 18Q-3 -3 18 -3H96Q88 14 70 14Q62 36 36 36Q36 62 14 70Q14 88 -3 96Z";
    private const string Vine = "M44 128C60 112 44 92 58 74C70 58 92 66 90 80C88 92 72 90 74 80M58 74C48 62 56 44 72 50"
        + "M72 50C92 58 104 34 128 44C140 50 134 64 124 60";
    private const string VineLeaves = "M50 108Q66 110 70 96Q54 94 50 108ZM100 48Q102 62 116 66Q116 50 100 48Z"
        + "M52 58Q52 44 40 38Q38 54 52 58Z";
    /// <summary>
    /// Runs to the right from its origin; Border flips it for the left side with a negative scale.
    /// </summary>
    private const string Flourish = "M84 0H178M0 0C14 -14 30 -12 36 0C42 12 58 12 64 2C68 -6 58 -10 55 -3M64 2Q72 -3 84 0";
    private const string Bookmark = "M786 20H808C814 280 802 560 812 820L799 804L786 820C778 560 792 280 786 20Z";

    private static readonly SKColor Rule = Palette.QuietInk.WithAlpha(150);
    private static readonly SKColor Watermark = Palette.QuietInk.WithAlpha(30);

    // Stains and shading have no fine detail, so they are painted small and enlarged.
    private static readonly PaintedSprite Vellum =
        new(nameof(Vellum), new(Width, Height), PaintVellum) { MaxPixelsPerUnit = 0.25f };

    public static void Cover(SKCanvas canvas)
    {
        var board = new Plate(SKRect.Create(CoverSide, CoverSide), 20);
        // Painted from the outside in, as each layer covers part of the one before; the corner
        // pieces come last and lie over both edge lines.
        canvas.Shadow(board, drop: 8, blur: 12, 0xE0000000);
        canvas.Fill(board, Shade.Down(0xFF70281E, 0xFF561A16, 0xFF3A100E));
        canvas.InnerShadow(board, drop: 0, blur: 5, 0xC0180404);
        canvas.Edge(board, 2.4f, Shade.Rim);
        canvas.Edge(board.Inset(9), 1, Palette.Rim.WithAlpha(130));

        using var piece = SKPath.ParseSvgPathData(CornerPiece);
        canvas.InEachCorner(board.Rect, () =>
        {
            canvas.Gild(piece);
            OrnamentPainter.Jewel(canvas, Plate.Circle(12, 12, 5));
        });
    }

    public static void Pages(SKCanvas canvas)
    {
        // Disposed when the method ends, which is late enough for the lambdas below because
        // OnBothPages runs them before it returns.
        using var page = SKPath.ParseSvgPathData(Page);
        OnBothPages(canvas, () => Stack(canvas, page));

        // The clip must end with this block: the ribbon's tails reach y = 820, below the page
        // outline, and would be cut off.
        using (new SKAutoCanvasRestore(canvas))
        {
            using var both = new SKPathBuilder(page);
            // Mirrors x = 20 to 2 * 798 - 20 = 1576. With both outlines in one clip the vellum is
            // drawn once, so its stains run across the gutter unmirrored.
            both.AddPath(page, SKMatrix.CreateScale(-1, 1, Gutter, 0));
            using var outline = both.Detach();
            canvas.ClipPath(outline, antialias: true);
            Vellum.Draw(canvas, SKRect.Create(Width, Height));
        }

        OnBothPages(canvas, () =>
        {
            // Follows the vellum, which would cover the outline and the ink.
            canvas.Stroke(page, 1.2f, 0x90603C14);
            Astrolabe(canvas, new SKPoint(406, 440));
            Border(canvas, new SKRect(48, 34, 764, 780));
        });

        using var ribbon = SKPath.ParseSvgPathData(Bookmark);
        canvas.Stroke(ribbon, 5, 0x30301000);
        canvas.Fill(ribbon, Shade.Across(0xFF6A1410, 0xFFB8342A, 0xFF8C1E18, 0xFF5A100E));
        canvas.Stroke(ribbon, 1, 0xA0E2BC68);
    }

    /// <summary>
    /// Runs the action twice, the second time with x reversed, so anything with a reading direction
    /// would come out backwards on the right page.
    /// </summary>
    private static void OnBothPages(SKCanvas canvas, Action paint)
    {
        paint();
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, Gutter, 0);
        paint();
    }

    private static void Stack(SKCanvas canvas, SKPath page)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The lowest leaf goes first so that the higher ones overlap it. Leaf 5 lies at (-17, 7.5)
        // in the far colour, leaf 1 at (-3.4, 1.5) a fifth of the way towards it. Each offset is
        // undone before the next, or they would add up.
        for (int leaf = Leaves; leaf > 0; leaf--)
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Translate(-3.4f * leaf, 1.5f * leaf);
            paint.Color = Colors.Lerp(0xFFE8D4A4, 0xFFB4945C, (float)leaf / Leaves);
            canvas.DrawPath(page, paint);
            canvas.Stroke(page, 1, 0xA0603C14);
        }
    }

    private static void Border(SKCanvas canvas, SKRect frame)
    {
        canvas.Edge(new Plate(frame, 0), 1.6f, Rule);
        canvas.Edge(new Plate(frame, 0).Inset(5), 0.9f, BookSkins.Rubric.WithAlpha(120));

        using var vine = SKPath.ParseSvgPathData(Vine);
        using var leaves = SKPath.ParseSvgPathData(VineLeaves);
        canvas.InEachCorner(frame, () =>
        {
            canvas.Fill(new Plate(SKRect.Create(-5, -5, 15, 15), 2), Shade.Gilt);
            canvas.Edge(new Plate(SKRect.Create(-5, -5, 15, 15), 2), 1, Rule);
            // The gilt square above keeps its size. From here units are scaled, the shift
            // included, so the vine's start at (44, 128) lands at (20 * 0.62, 106 * 0.62), about
            // (12.4, 65.7) from the corner.
            canvas.Scale(0.62f);
            canvas.Translate(-24, -22);
            canvas.Stroke(vine, 2.4f, Rule);
            canvas.Fill(leaves, BookSkins.Rubric.WithAlpha(170));
        });

        // Flourishes on either side of the page's heading.
        using var flourish = SKPath.ParseSvgPathData(Flourish);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            // The frame's middle is 406, so the flourishes start at x = 216 and 596 and run
            // outwards for 178 * 0.55, about 98 units.
            canvas.Translate(frame.MidX + (side * 190), frame.Top + 36);
            canvas.Scale(side * 0.55f, 0.55f);
            canvas.Stroke(flourish, 2.8f, Rule);
        }
    }

    /// <summary>A faint diagram behind the slots.</summary>
    private static void Astrolabe(SKCanvas canvas, SKPoint centre)
    {
        const int Degrees = 72;
        using var saved = new SKAutoCanvasRestore(canvas);
        using var ink = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.4f, Color = Watermark };
        canvas.Translate(centre);
        foreach (float radius in (ReadOnlySpan<float>)[310, 302, 278, 200, 100])
            canvas.DrawCircle(0, 0, radius, ink);

        // Each turn of the canvas is 5 degrees, so the same upright line makes the whole dial.
        // Every sixth mark is a long spoke, 12 in all, and every twelfth adds a circle through the
        // centre that touches the ring of radius 200, six in all.
        for (int degree = 0; degree < Degrees; degree++)
        {
            canvas.DrawLine(0, 302, 0, degree % 6 == 0 ? 200 : 290, ink);
            if (degree % 12 == 0)
                canvas.DrawCircle(0, 100, 100, ink);
            canvas.RotateDegrees(360f / Degrees);
        }
    }

    /// <summary>
    /// Takes in the whole spread at once; only the gutter shading is mirrored. Its band covers x =
    /// 678 to 798 on the left page and 798 to 918 on the right, so the same end of the shade meets
    /// itself at the fold.
    /// </summary>
    private static void PaintVellum(SKCanvas canvas)
    {
        var spread = new Plate(SKRect.Create(Width, Height), 0);
        canvas.Fill(spread, Shade.Around(0.5f, 0.42f, 0.72f, 0xFFFCF3DA, 0xFFF7ECCE, Palette.Parchment, 0xFFDFC792));
        ParchmentPainter.Stain(canvas, frequency: 0.007f, octaves: 3, 0xFFA87C38, strength: 0.4f);
        canvas.InnerShadow(spread.Inset(8), drop: 0, blur: 20, 0x80A07432);
        OnBothPages(canvas, () => canvas.Fill(
            new Plate(new SKRect(Gutter - 120, 0, Gutter, Height), 0),
            Shade.Across(0x00FFFFFF, 0x38FFFFF0, 0x10A07432, 0x38805420, 0xB0503010)));
    }
}
