/*
 * Turns a described entry into a sprite. A bare shape becomes the glyph alone, and the other two
 * are painted by a MedallionPainter routine when the sprite calls its canvas lambda.
 */
using Numen.Engine.Graphics;
using Numen.Engine.Graphics.Sprites;
using static Numen.Game.Interface.Theming.Painting.MedallionPainter;

namespace Numen.Game.Interface.Theming;

/// <summary>A sprite described instead of drawn: an entry of <c>content/art/&lt;Atlas&gt;.json</c>.</summary>
public sealed record MedallionDefinition
{
    /// <summary>The name of one of the <see cref="Glyphs"/>.</summary>
    public string? Glyph { get; init; }

    /// <summary>
    /// An entry that leaves this out gets Gold, the enum's first value; likewise Shape falls back
    /// to Round.
    /// </summary>
    public MedallionStyle Style { get; init; }

    public MedallionShape Shape { get; init; }

    public Sprite CreateSprite(string name)
    {
        if (Shape == MedallionShape.Bare)
            return new GlyphSprite(name, Glyph ?? "");

        // A medallion may have no glyph, so null is passed on. A given name is looked up here,
        // once, and not within the painting lambdas.
        string? glyph = Glyph is null ? null : Glyphs.Require(Glyph);
        return Shape == MedallionShape.Pin
            ? new PaintedSprite(name, new(Diameter, PinHeight), canvas => Pin(canvas, glyph, Style)) { Bleed = ShadowReach }
            : new PaintedSprite(name, new(Diameter), canvas => Medallion(canvas, glyph, Style)) { Bleed = ShadowReach };
    }
}
