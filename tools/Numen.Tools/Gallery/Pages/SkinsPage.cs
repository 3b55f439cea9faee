/*
 * Draws two sheets straight onto a canvas, without starting a game. Surfaces stretches each skin
 * to a fixed rectangle laid out by hand, and Medallions stacks the medallions, pins and glyph of
 * each style in a column of its own. Later drawing covers earlier, so grounds come before what
 * lies on them.
 */
using Numen.Engine.Graphics;
using Numen.Game.Interface.Theming;
using SkiaSharp;

namespace Numen.Tools.Gallery.Pages;

/// <summary>Every painted skin, stretched as it is in use, and the medallions in every enamel.</summary>
internal sealed class SkinsPage : IGalleryPage
{
    /// <summary>
    /// Indexed by the number of a MedallionStyle, so a new style needs a glyph here too, or
    /// Medallions fails with an index out of range.
    /// </summary>
    private static readonly string[] SampleGlyphs = ["Campfire", "Feather", "SwordCross", "EyeOff", "Barley", "Cog", "Crown"];

    public string Name => "skins";

    public void Shoot(Studio studio)
    {
        Sheet.Take(studio, "surfaces", Surfaces);
        Sheet.Take(studio, "medallions", Medallions);
    }

    private static void Surfaces(SKCanvas canvas)
    {
        void Show(Sprite skin, float x, float y, float width, float height, SKColor? caption = null, SKColor? tint = null)
        {
            // Modulate multiplies the skin's colours by the tint, so white, used when no tint is
            // given, leaves them as painted.
            using var filter = SKColorFilter.CreateBlendMode(tint ?? SKColors.White, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            var area = SKRect.Create(x, y, width, height);
            skin.DrawSliced(canvas, area, paint);
            // The caption is the skin's own name, written only when a colour for it is passed.
            if (caption is { } color)
                Sheet.Write(canvas, skin.Name, Sheet.Caption with { Size = 30, Bold = true, Color = color }, area);
        }

        // The vignette fills the sheet and the dialog lies over it, so these two must stay first
        // or they would hide the rest.
        Show(Skins.Vignette, 0, 0, Sheet.Width, Sheet.Height);
        Show(Skins.Dialog, 60, 80, 1060, 930);
        Show(Skins.Banner, 290, 44, 600, 84, Palette.Text);
        Show(Skins.Divider, 290, 150, 600, 16);
        Show(Skins.Button, 120, 200, 290, 72, Palette.Text);
        Show(Skins.PrimaryButton, 445, 200, 290, 72, Palette.Ink);
        Show(Skins.DangerButton, 770, 200, 290, 72, Palette.Text);
        Show(Skins.DisabledButton, 120, 310, 290, 72, Palette.DisabledText);
        Show(Skins.Tab, 445, 310, 290, 72, Palette.QuietText);
        Show(Skins.SelectedTab, 770, 310, 290, 72, Palette.Gold);
        Show(Skins.Input, 120, 420, 290, 72, Palette.Text);
        Show(Skins.FocusRing, 445, 420, 290, 72, Palette.Text);
        Show(Skins.Highlight, 770, 420, 290, 72, Palette.Text, Palette.Selection);
        Show(Skins.Hairline, 120, 530, 940, 2);
        Show(Skins.Well, 120, 570, 420, 170, Palette.QuietText);
        // The track stands inside the right edge of the well, which ends at 540, and the thumb at
        // 600 to 670 lies within the track's 582 to 728.
        Show(Skins.ScrollTrack, 516, 582, 12, 146);
        Show(Skins.ScrollThumb, 516, 600, 12, 70);
        Show(Skins.Card, 580, 570, 480, 170, Palette.Text);

        SKColor[] meanings = [Palette.Believers, Palette.Enlightened, Palette.Fanatics, Palette.Atheism];
        for (int i = 0; i < meanings.Length; i++)
        {
            // Rows are 42 apart and each fill sits 3 inside its track. The fills shrink by 125 a
            // row: 390, 265, 140 and 15, so the last shows a bar that is nearly empty. A fifth
            // meaning would make the width negative.
            Show(Skins.BarTrack, 120, 790 + 42 * i, 420, 22);
            Show(Skins.BarFill, 123, 793 + 42 * i, 390 - 125 * i, 16, tint: meanings[i]);
        }

        Show(Skins.SwitchOn, 600, 840, 88, 44);
        // The knob is 40 wide in a switch of 88: at 646 it ends 2 short of the right edge, and at
        // 722 it begins 2 past the left.
        Show(Skins.Knob, 646, 842, 40, 40);
        Show(Skins.SwitchOff, 720, 840, 88, 44);
        Show(Skins.Knob, 722, 842, 40, 40);
        Show(Skins.Glow, 860, 770, 180, 180, tint: Palette.Believers);

        Show(Skins.Parchment, 1190, 80, 670, 600, Palette.Ink);
        Show(Skins.Panel, 1190, 730, 670, 170, Palette.Text);
        Show(Skins.Panel, 1190, 950, 670, 60);
    }

    private static void Medallions(SKCanvas canvas)
    {
        foreach (var style in Enum.GetValues<MedallionStyle>())
        {
            string glyph = SampleGlyphs[(int)style];
            // Columns are centred 265 apart, at 165, 430, 695 and so on. The variable top belongs
            // to one column and moves down with each Show.
            float middle = 165 + 265 * (int)style, top = 50;
            void Show(Sprite sprite, float width)
            {
                // The height follows from the sprite's proportions: a square sprite 220 wide moves
                // top from 50 to 320.
                float height = width * sprite.Size.Y / sprite.Size.X;
                sprite.Draw(canvas, SKRect.Create(middle - width / 2, top, width, height));
                top += height + 50;
            }

            Show(Skins.Medallion(glyph, style), 220);
            Show(Skins.Medallion(glyph, style), 104);
            Show(Skins.Medallion(glyph, style), 48);
            Show(Skins.Pin(glyph, style), 120);
            Show(Skins.Pin(glyph, style), 60);
            Show(Skins.Glyph(glyph), 48);
            // Written last, when top has passed the lowest glyph, so the style's name stands
            // beneath its column.
            Sheet.Write(canvas, style.ToString(), Sheet.Caption, SKRect.Create(middle - 100, top, 200, 30));
        }
    }
}
