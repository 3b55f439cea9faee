/*
 * Puts a drawing callback on a headless host's screen so that it can be saved as a gallery
 * picture. Take starts a scene whose only layer is the sheet, then hands the host to the studio;
 * the engine calls Draw, which clears, scales and runs the callback.
 */
using Numen.Engine;
using Numen.Engine.Scenes;
using Numen.Engine.Text;
using Numen.Game.Interface.Theming;
using SkiaSharp;

namespace Numen.Tools.Gallery;

/// <summary>A picture that is drawn straight onto the screen, in the interface's 1920 by 1080 units.</summary>
internal sealed class Sheet(Action<SKCanvas> draw) : ScreenLayer
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static readonly TextStyle Caption = new()
    {
        Size = 20,
        MinSize = 10,
        AutoSizing = true,
        WordWrapping = false,
        Color = Palette.QuietText,
        HorizontalAlignment = HorizontalAlignment.Center,
        VerticalAlignment = VerticalAlignment.Middle,
    };

    public override bool IsInterface => true;

    public static void Take(Studio studio, string picture, Action<SKCanvas> draw)
    {
        using var host = studio.NewHost().StartScene(() => [new Sheet(draw)]);
        studio.Take(host, picture);
    }

    public static void Write(SKCanvas canvas, string text, TextStyle style, SKRect box)
    {
        using var layout = new TextLayout(text, style, new Vector2(box.Width, box.Height));
        layout.Draw(canvas, new Vector2(box.Left, box.Top));
    }

    protected override void Draw(SKCanvas canvas)
    {
        canvas.Clear(0xFF1B4252);
        // One factor for both axes keeps shapes undistorted. A 1920 by 1200 screen gives the
        // smaller of 1 and 1.11, so the drawing stays at the top and 120 units of background show
        // below.
        canvas.Scale(Math.Min(Screen.Width / Width, Screen.Height / Height));
        draw(canvas);
    }

    protected override Node? HitTest(Vector2 screenPoint) => null;
}
