using Numen.Engine.Graphics;
using Numen.Engine.Text;
using SkiaSharp;

namespace Numen.Game.Interface.Theming;

/// <summary>The colours of the game, by what they mean: an old atlas by lamplight.</summary>
public static class Palette
{
    public static readonly SKColor SeaShallow = 0xFF2B6474;
    public static readonly SKColor SeaDeep = 0xFF0C2332;

    public static readonly SKColor PanelTop = 0xFF232A3B;
    public static readonly SKColor PanelBottom = 0xFF121622;
    public static readonly SKColor Rim = 0xFFC9A45A;
    public static readonly SKColor Parchment = 0xFFF2E5C3;
    public static readonly SKColor Shadow = 0xB405070D;

    // On dark panels and on the map.
    public static readonly SKColor Text = 0xFFFFF3D0;
    public static readonly SKColor QuietText = 0xFFB9C0D0;
    public static readonly SKColor DisabledText = 0xFF858B9A;
    public static readonly SKColor Gold = 0xFFFFD05D;
    public static readonly SKColor Good = 0xFF8FD67C;
    public static readonly SKColor Bad = 0xFFFF8472;
    public static readonly SKColor Selection = 0x6658B8E8;

    // On parchment and on gold.
    public static readonly SKColor Ink = 0xFF2E1C0C;
    public static readonly SKColor QuietInk = 0xFF6E5533;

    public static readonly SKColor Believers = 0xFFF6B63C;
    public static readonly SKColor Enlightened = 0xFF58B8E8;
    public static readonly SKColor Fanatics = 0xFFD8483A;
    public static readonly SKColor Atheism = 0xFF9A6BC8;

    public static SKColor Popularity => Believers;

    public static SKColor Austerity => Enlightened;

    public static SKColor Fanaticism => Fanatics;

    /// <summary>Wraps a text in this colour's tag.</summary>
    public static string Tag(this SKColor color, string text) => RichText.Colored(text, color);

    /// <summary>The colour moved towards the lamplight; dark hues need it to be read as text on a panel.</summary>
    public static SKColor Lit(this SKColor color, float share = 0.3f) => Colors.Lerp(color, Text.WithAlpha(color.Alpha), share);
}
