using SkiaSharp;

namespace Numen.Engine.Text.Shaping;

/// <summary>Finds the face for each character of a <see cref="Font"/> in one weight and slant, and remembers it.</summary>
internal sealed class FaceChain
{
    private const string FallbackFamily = "serif";

    private static readonly Dictionary<(Font Font, bool Bold, bool Italic), FaceChain> Known = [];

    private readonly Dictionary<int, Face> _chosen = [];
    private readonly List<Face> _faces = [];
    private readonly Queue<string> _unopened;
    private readonly SKFontStyle _style;
    private readonly string[] _languages;

    private FaceChain(Font font, bool bold, bool italic)
    {
        _unopened = new Queue<string>(font.Families);
        _languages = [font.Language];

        // Light letters on a dark ground look thin; a family without a medium weight answers its regular one.
        var weight = bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium;
        _style = new SKFontStyle(weight, SKFontStyleWidth.Normal, italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
    }

    public static FaceChain Of(Font font, CharacterFormat format)
    {
        var key = (font, format.Bold, format.Italic);
        return Known.TryGetValue(key, out var chain) ? chain : Known[key] = new FaceChain(font, format.Bold, format.Italic);
    }

    public Face FaceFor(int codePoint) =>
        _chosen.TryGetValue(codePoint, out var face) ? face : _chosen[codePoint] = Find(codePoint);

    private Face Find(int codePoint)
    {
        if (_faces.Find(face => face.Has(codePoint)) is { } open)
            return open;

        // Asking the system is slow, so a family is opened only once those before it have failed.
        while (_unopened.TryDequeue(out string? family))
        {
            if (Open(SKFontManager.Default.MatchFamily(family, _style)) is { } listed && listed.Has(codePoint))
                return listed;
        }

        // With no face for the character, one that has letters draws its box for a missing one. The system's default face
        // may have no letters at all, which would draw nothing.
        return Open(SKFontManager.Default.MatchCharacter(FallbackFamily, _style, _languages, codePoint))
            ?? _faces.FirstOrDefault()
            ?? Open(SKTypeface.Default)
            ?? Open(SKFontManager.Default.MatchCharacter(FallbackFamily, _style, [], 'A'))
            ?? Face.Of(SKTypeface.Default);
    }

    private Face? Open(SKTypeface? typeface)
    {
        if (typeface is null || typeface.GlyphCount == 0)
            return null;
        _faces.Add(Face.Of(typeface));
        return _faces[^1];
    }
}
