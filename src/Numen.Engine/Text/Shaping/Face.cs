/*
 * Shapes text with HarfBuzz and sets up Skia to draw it, both from one typeface. Of hands out a
 * shared instance per family, weight and slant; Shape answers from that instance's cache of runs
 * or fills the static buffer, shapes it and has ReadClusters turn the glyphs into clusters. The
 * buffer, the caches and the Skia font are shared without a lock, so calls must not overlap.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Numen.Engine.Text.Shaping;

/// <summary>One installed typeface, ready to shape and to draw. Faces live as long as the process.</summary>
internal sealed class Face
{
    /// <summary>
    /// The scale given to the shaper, so positions divided by it come out in font sizes: an advance
    /// of 1024 becomes 0.5.
    /// </summary>
    private const int UnitsPerEm = 2048;
    private const int RememberedRuns = 4096;
    private const float FakeItalicSkew = -0.2f;

    // Lining figures of one width, so that a counter does not jitter.
    private static readonly Feature[] Features = [Feature.Parse("lnum"), Feature.Parse("tnum")];
    private static readonly Dictionary<(string Family, int Weight, bool Italic), Face> Known = [];
    private static readonly Buffer Buffer = new();

    private readonly Dictionary<(string Text, string Language, bool RightToLeft), Cluster[]> _runs = [];
    private readonly SKTypeface _typeface;
    private readonly SKFont _font;
    private readonly Lazy<HarfBuzzSharp.Font> _shaper;

    private Face(SKTypeface typeface)
    {
        _typeface = typeface;
        _shaper = new Lazy<HarfBuzzSharp.Font>(OpenShaper);

        // Unhinted, a text keeps its proportions at every scale of the interface.
        _font = new SKFont(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    public static Face Of(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight, typeface.IsItalic);
        return Known.TryGetValue(key, out var face) ? face : Known[key] = new Face(typeface);
    }

    public bool Has(int codePoint) => _font.ContainsGlyph(codePoint);

    /// <summary>The face's one Skia font, set up until the next call.</summary>
    public SKFont Prepare(float size, CharacterFormat format)
    {
        _font.Size = size * format.Scale;
        // Weight and slant are faked only where the typeface lacks them, or they would be applied
        // twice.
        _font.Embolden = format.Bold && !_typeface.IsBold;
        _font.SkewX = format.Italic && !_typeface.IsItalic ? FakeItalicSkew : 0;
        return _font;
    }

    /// <summary>The clusters of a run, in reading order.</summary>
    public Cluster[] Shape(string text, string language, bool rightToLeft)
    {
        // This is the cached array itself, so a caller must copy a cluster to change it.
        if (_runs.TryGetValue((text, language, rightToLeft), out var clusters))
            return clusters;
        if (_runs.Count >= RememberedRuns)
            _runs.Clear();

        Buffer.ClearContents();
        Buffer.AddUtf16(text);
        using var tag = new Language(language);
        Buffer.Language = tag;
        Buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        // The script is guessed from the text, so the text has to be in the buffer by now; the
        // language and direction set above stay.
        Buffer.GuessSegmentProperties();
        _shaper.Value.Shape(Buffer, Features);
        // HarfBuzz leaves such a run in visual order. Reversing by cluster restores text order,
        // while the glyphs within a cluster still go left to right, as the pen below does.
        if (rightToLeft)
            Buffer.ReverseClusters();
        return _runs[(text, language, rightToLeft)] = ReadClusters(text.Length);
    }

    private Cluster[] ReadClusters(int textLength)
    {
        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        var glyphs = new (ushort, SKPoint)[infos.Length];
        var clusters = new List<Cluster>(infos.Length);
        for (int i = 0; i < infos.Length;)
        {
            int first = i, start = (int)infos[i].Cluster;
            float pen = 0;
            for (; i < infos.Length && infos[i].Cluster == start; i++)
            {
                // HarfBuzz counts y upwards and Skia downwards, hence the sign.
                var offset = new SKPoint((pen + positions[i].XOffset) / UnitsPerEm, -(float)positions[i].YOffset / UnitsPerEm);
                glyphs[i] = ((ushort)infos[i].Codepoint, offset);
                pen += positions[i].XAdvance;
            }

            // A cluster ends where the next begins, so starts must ascend: 0, 2 and 3 in a text of
            // 5 give lengths 2, 1 and 2.
            int end = i < infos.Length ? (int)infos[i].Cluster : textLength;
            clusters.Add(new Cluster(start, end - start, pen / UnitsPerEm, this, new(glyphs, first, i - first)));
        }

        return [.. clusters];
    }

    private HarfBuzzSharp.Font OpenShaper()
    {
        // The font holds its own references to face and blob, so disposing them here is harmless.
        using var blob = _typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
        return shaper;
    }
}
