using SkiaSharp;

namespace Numen.Engine.Text;

/// <summary>A border that reaches <paramref name="Width"/> out from the letters.</summary>
public readonly record struct TextOutline(SKColor Color, float Width);
