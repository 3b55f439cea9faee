using SkiaSharp;

namespace Numen.Engine.Text;

/// <summary>A copy of the letters drawn beneath them; a positive Y moves it down.</summary>
public readonly record struct TextShadow(SKColor Color, Vector2 Offset, float Blur = 0);
