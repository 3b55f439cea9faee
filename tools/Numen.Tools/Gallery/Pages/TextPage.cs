/*
 * Draws two sheets of text samples, one for scripts and languages and one for the features of a
 * text style. Each sample is a row in a table, and Shoot goes through the table by index and
 * passes the row to Show, which finds its cell, draws the ground and writes the text. Adding a
 * sample means adding a row, as long as the grid still fits the sheet.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Text;
using Numen.Game.Interface.Theming;
using SkiaSharp;

namespace Numen.Tools.Gallery.Pages;

/// <summary>The scripts that the game is written in, and everything a text style can do.</summary>
internal sealed class TextPage : IGalleryPage
{
    private const string Long = "What the elders sang, the scribes set down; and a letter can go where no preacher may.";

    /// <summary>
    /// The base of the samples; each varies it through with, which makes a copy and leaves this one
    /// unchanged.
    /// </summary>
    private static readonly TextStyle Body = new() { Size = 32, Color = Palette.Text };

    /// <summary>
    /// The line height belongs to the script: Thai and Devanagari stack marks above and below the
    /// letters and get more room than Latin and Cyrillic.
    /// </summary>
    private static readonly (string Language, string Family, float LineHeight, string Text)[] Scripts =
    [
        ("de", "Vollkorn", 1.25f,
            "<b>Heilige Schrift</b>\nWas die Ältesten sangen, schrieben die Schreiber fleißig auf. Ça, año, ağaç."),
        ("ru", "Vollkorn", 1.25f, "<b>Священные письмена</b>\nЧто пели старцы, то записали писцы. Буква пройдёт везде."),
        ("th", "Noto Serif Thai", 1.5f,
            "<b>อักษรศักดิ์สิทธิ์</b>\n" +
            "สิ่งที่|ผู้เฒ่า|ขับขาน อาลักษณ์|ได้|จด|ไว้ ตัวอักษร|ไป|ได้|ทุก|ที่|ทั้ง|น้ำ|และ|ป่า".Replace('|', '\u200B')),
        ("hi", "Noto Serif Devanagari", 1.45f, "<b>पवित्र अक्षर</b>\nजो बुज़ुर्गों ने श्रद्धा से गाया, उसे लिपिकों ने लिख लिया।"),
        ("ko", "Noto Serif CJK KR", 1.35f, "<b>신성한 문자</b>\n원로들이 노래한 것을 서기들이 적었다. 글은 어디든 갈 수 있다."),
        ("zh-Hans", "Noto Serif CJK SC", 1.35f, "<b>神圣文字</b>\n长老所唱，文士刻于骨上。传道者去不了的地方，文字可以直达。"),
    ];

    /// <summary>
    /// The same long sentence comes three times, so that shrinking, ellipsis and truncation can be
    /// compared in boxes of one size.
    /// </summary>
    private static readonly (string Text, TextStyle Style)[] Styles =
    [
        ($"<b>Bold</b>, <i>italic</i>, <size=140%>large</size>, {Palette.Gold.Tag("gold")}, <alpha=#60>faint, <odd>", Body),
        ("1 111 111\n8 040 926", Body with { Bold = true, HorizontalAlignment = HorizontalAlignment.Right }),
        ("שלום 321", Body with { RightToLeft = true, HorizontalAlignment = HorizontalAlignment.Right }),
        ("The faith of אור עולם, then of دين الشمس, in 1204", Body),
        (Long, Body with { AutoSizing = true }),
        (Long, Body with { Overflow = TextOverflow.Ellipsis }),
        (Long, Body with { Overflow = TextOverflow.Truncate }),
        ("SPACED", Sheet.Caption with { Size = 48, LetterSpacing = 0.2f }),
        ("Shadow", Sheet.Caption with { Size = 48, Color = Palette.Gold, Shadow = new(SKColors.Black, new(0, 3), Blur: 2) }),
        ("Outline", Sheet.Caption with { Size = 48, Color = Palette.Text, Outline = new(Palette.Fanatics, 2) }),
    ];

    public string Name => "text";

    public void Shoot(Studio studio)
    {
        Sheet.Take(studio, "scripts", canvas =>
        {
            foreach (var (i, (language, family, lineHeight, text)) in Scripts.Index())
            {
                // Vollkorn comes first in each list and the script's own family second, for the
                // letters that Vollkorn lacks. The language goes along because some characters are
                // shared between languages but shaped differently.
                var font = new Font { Families = ["Vollkorn", family], Language = language, LineHeight = lineHeight };
                var style = Body with { Font = font, Size = 40, Color = Palette.Ink };
                Show(canvas, Skins.Parchment, i, height: 460, text, style);
            }
        });
        Sheet.Take(studio, "styles", canvas =>
        {
            foreach (var (i, (text, style)) in Styles.Index())
                Show(canvas, Skins.Panel, i, height: 190, text, style);
        });
    }

    private static void Show(SKCanvas canvas, Sprite ground, int place, float height, string text, TextStyle style)
    {
        // Three cells to a row, and the whole-number division gives the row. Place 4 at height 460
        // is column 1, row 1, so x is 670 and y is 565.
        var area = SKRect.Create(45 + place % 3 * 625, 55 + place / 3 * (height + 50), 580, height);
        ground.DrawSliced(canvas, area);
        // The negative inflation is a margin: a ground of 580 by 460 leaves 480 by 364 for the
        // text.
        Sheet.Write(canvas, text, style, SKRect.Inflate(area, -50, -48));
    }
}
