/*
 * Names the colours that the effects share, as opaque values; an effect that wants a thinner one
 * asks for it on the spot, as MessengerLook does with Royal.
 */
using SkiaSharp;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>The effects' colours. They are deep enough to show on gilded land as well as on the sea.</summary>
public static class Hues
{
    /// <summary>
    /// The bytes run alpha, red, green, blue. Without the leading FF the alpha would be 0 and the
    /// colour invisible.
    /// </summary>
    public static readonly SKColor Lightning = 0xFFD6ECFF;
    public static readonly SKColor Sunlight = 0xFFFFF2B0;
    public static readonly SKColor Amber = 0xFFE8841A;
    public static readonly SKColor Lava = 0xFFFF5A1E;
    public static readonly SKColor Smoke = 0xFF2A2230;
    public static readonly SKColor Earth = 0xFF8A6A48;
    public static readonly SKColor Marble = 0xFFFFFAEE;
    public static readonly SKColor Laurel = 0xFF3E8E3A;
    public static readonly SKColor Spring = 0xFF9BDB5A;
    public static readonly SKColor Spirit = 0xFF6FE8E0;
    public static readonly SKColor Night = 0xFF141B54;
    public static readonly SKColor Royal = 0xFF2748B8;
    public static readonly SKColor Blood = 0xFFB01626;
    public static readonly SKColor Void = 0xFF5A2FB8;
    public static readonly SKColor Venom = 0xFF8CF0A0;
    public static readonly SKColor Foam = 0xFFE4F8FF;
}
