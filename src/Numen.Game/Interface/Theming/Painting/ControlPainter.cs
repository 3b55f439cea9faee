/*
 * Draws the faces of buttons, tabs, tracks, switches and input fields, laying shadow, rim, face
 * and edge lines over one another, so the order of calls is the order of depth. Shapes are Plates
 * cut from the given rect. Plain and danger buttons share Raised, while gilded frames and hollows
 * come from PanelPainter. Nothing is kept between calls. Skins takes these methods as delegates
 * and names each sprite after its method, so a rename here renames the sprite.
 */
using SkiaSharp;

namespace Numen.Game.Interface.Theming.Painting;

/// <summary>Paints the faces of things that are pressed, dragged and filled.</summary>
internal static class ControlPainter
{
    /// <summary>
    /// Stays below the 24-unit border that Skins gives these faces, so in a sliced sprite the whole
    /// rounded corner lies in an unstretched piece.
    /// </summary>
    private const float ButtonRadius = 18;

    public static void Button(SKCanvas canvas, SKRect rect) =>
        Raised(canvas, rect, Shade.Down(0xFF414D6C, 0xFF2A324A, 0xFF1B2133));

    public static void DangerButton(SKCanvas canvas, SKRect rect) =>
        Raised(canvas, rect, Shade.Down(0xFFC24A3A, 0xFF922A22, 0xFF621816));

    public static void PrimaryButton(SKCanvas canvas, SKRect rect)
    {
        var plate = new Plate(rect, ButtonRadius);
        canvas.Shadow(plate, drop: 4, blur: 4, Palette.Shadow);
        // A negative inset grows the plate, here by 1 on each side. The next fill covers all but
        // that ring, which remains as a dark outline.
        canvas.Fill(plate.Inset(-1), 0xE03A2208);
        canvas.Fill(plate, Shade.Down(0xFFFFF6D2, 0xFFF0C870, 0xFFA8701E));
        canvas.Fill(plate.Inset(2.5f), Shade.Down(0xFFFFDD85, 0xFFF8BE4A, 0xFFE79F28, 0xFFD08418));
        canvas.InnerShadow(plate.Inset(2.5f), drop: -3, blur: 4, 0x80984E08);
        canvas.Edge(plate.Inset(6), 1, Shade.Down(0x708A5410, 0x80FFE9A8));
    }

    public static void DisabledButton(SKCanvas canvas, SKRect rect)
    {
        var plate = new Plate(rect, ButtonRadius);
        canvas.Shadow(plate, drop: 1, blur: 2, 0x70000000);
        canvas.Fill(plate, Shade.Down(0xFF33363F, 0xFF25272F));
        canvas.Edge(plate, 2, Shade.Down(0xFF6C6A64, 0xFF484640));
    }

    public static void Tab(SKCanvas canvas, SKRect rect)
    {
        var plate = new Plate(rect, 14);
        canvas.Shadow(plate, drop: 3, blur: 4, Palette.Shadow);
        canvas.Fill(plate, Shade.Down(0xFF202637, Palette.PanelBottom));
        canvas.Edge(plate, 2, Shade.Down(0xFF9A8048, 0xFF5E4A26));
        canvas.Edge(plate.Inset(6), 1, Palette.Rim.WithAlpha(40));
    }

    public static void SelectedTab(SKCanvas canvas, SKRect rect)
    {
        var plate = new Plate(rect, 14);
        canvas.Shadow(plate, drop: 3, blur: 4, Palette.Shadow);
        // With no drop the glow spreads evenly round the tab. Both shadows come before Framed,
        // whose opaque face hides what lies under the plate.
        canvas.Shadow(plate, drop: 0, blur: 5, Palette.Believers.WithAlpha(130));
        PanelPainter.Framed(canvas, plate, rim: 3, Shade.Down(0xFF3C4764, 0xFF2A3148, 0xFF3C3634));
        canvas.InnerShadow(plate.Inset(3), drop: -3, blur: 6, Palette.Believers.WithAlpha(110));
        canvas.Edge(plate.Inset(7), 1, Palette.Gold.WithAlpha(110));
    }

    public static void Track(SKCanvas canvas, SKRect rect) => PanelPainter.Sunken(canvas, Plate.Pill(rect), 0xFF0A0C13);

    /// <summary>In greys, to be tinted.</summary>
    public static void BarFill(SKCanvas canvas, SKRect rect)
    {
        // Pill takes half the shorter side as its radius: the 40 by 16 sprite gets 8, which just
        // fits its 8-unit border.
        canvas.Fill(Plate.Pill(rect), Shade.Down(0xFFF0F0F0, 0xFFFFFFFF, 0xFFEAEAEA, 0xFFCFCFCF, 0xFFB0B0B0));
        canvas.Edge(Plate.Pill(rect), 1, Shade.Down(0xFFFFFFFF, 0xFF989898));
    }

    public static void Knob(SKCanvas canvas, SKRect rect)
    {
        var disc = Plate.Pill(rect);
        canvas.Shadow(disc, drop: 2, blur: 2.5f, Palette.Shadow);
        canvas.Fill(disc.Inset(-0.8f), 0xE03A2208);
        canvas.Fill(disc, Shade.Gilt);
        // At 40 wide the disc has radius 20, this fill 13.2 and the next 11.2, which leaves a
        // 2-unit groove in view. It runs dark to light, against Gilt, and so looks cut in.
        canvas.Fill(disc.Inset(0.17f * rect.Width), Shade.Slanted(0xFF7C5420, 0xFFFFF0BC));
        canvas.Fill(disc.Inset(0.22f * rect.Width), Shade.Around(0.38f, 0.3f, 0.75f, 0xFFFFF8DC, 0xFFF2C868, 0xFFB98030));
    }

    public static void SwitchOn(SKCanvas canvas, SKRect rect)
    {
        var plate = Plate.Pill(rect);
        PanelPainter.Framed(canvas, plate, rim: 2, Shade.Down(0xFFB86E14, Palette.Believers));
        canvas.InnerShadow(plate.Inset(2), drop: 2, blur: 3, 0xA0502800);
    }

    public static void SwitchOff(SKCanvas canvas, SKRect rect)
    {
        Track(canvas, rect);
        canvas.Edge(Plate.Pill(rect), 2, Shade.Down(0xFF5E4A26, 0xFF9A8048));
    }

    public static void ScrollTrack(SKCanvas canvas, SKRect rect)
    {
        canvas.Fill(Plate.Pill(rect), 0x8005070D);
        canvas.Edge(Plate.Pill(rect), 1, Palette.Rim.WithAlpha(50));
    }

    /// <summary>
    /// Shaded across its width only, so stretching the thumb lengthwise leaves the gradient
    /// unchanged.
    /// </summary>
    public static void ScrollThumb(SKCanvas canvas, SKRect rect) =>
        canvas.Fill(Plate.Pill(rect), Shade.Across(0xFFB98F42, 0xFFF0D68E, Palette.Rim, 0xFF7C5A24));

    public static void Input(SKCanvas canvas, SKRect rect)
    {
        var plate = new Plate(rect, 12);
        PanelPainter.Sunken(canvas, plate, 0xFF0C101A);
        canvas.Edge(plate, 1.8f, Shade.Down(0xFF7C6230, Palette.Rim));
    }

    public static void FocusRing(SKCanvas canvas, SKRect rect)
    {
        var plate = new Plate(rect, 14);
        using (new SKAutoCanvasRestore(canvas))
        {
            using var inside = plate.ToPath();
            // Takes the inside of the plate out of the clip, so the glow falls only outside it.
            // The clip must be restored before the edge is drawn, or the part of the line within
            // the plate would be lost.
            canvas.ClipPath(inside, SKClipOperation.Difference, antialias: true);
            canvas.Shadow(plate.Inset(-2), drop: 0, blur: 5, Palette.Believers);
        }

        canvas.Edge(plate, 2.5f, Palette.Gold.Lit());
    }

    public static void Highlight(SKCanvas canvas, SKRect rect) => canvas.Fill(new Plate(rect, 12), SKColors.White);

    private static void Raised(SKCanvas canvas, SKRect rect, Shade face)
    {
        var plate = new Plate(rect, ButtonRadius);
        canvas.Shadow(plate, drop: 4, blur: 4, Palette.Shadow);
        PanelPainter.Framed(canvas, plate, rim: 2.5f, face);
        // 3.5 is the rim of 2.5 plus the 1-unit dark line that Framed adds, so change them
        // together.
        canvas.InnerShadow(plate.Inset(3.5f), drop: 2, blur: 1, 0x38FFFFFF);
        canvas.Edge(plate.Inset(6.5f), 1, Palette.Rim.WithAlpha(60));
    }
}
