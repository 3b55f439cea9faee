using SkiaSharp;

namespace Numen.Engine.Text.Shaping;

/// <summary>What the tags around a character ask for. Without a colour of its own it takes the text's.</summary>
internal readonly record struct CharacterFormat(bool Bold, bool Italic, float Scale = 1, SKColor? Color = null, byte Alpha = 255)
{
    /// <summary>Colour does not interrupt shaping, so moving a colour or alpha tag never moves a letter.</summary>
    public bool ShapesWith(CharacterFormat other) => Bold == other.Bold && Italic == other.Italic && Scale == other.Scale;
}
