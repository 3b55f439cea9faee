namespace Numen.Engine.Graphics.Sprites;

/// <summary>A named set of sprites, each made when it is asked for.</summary>
public sealed class SpriteAtlas(string name)
{
    private readonly OrderedDictionary<string, Func<Sprite>> _makers = [];

    public string Name => name;

    public IReadOnlyList<string> SpriteNames => _makers.Keys;

    public static bool IsPicture(string path) => Path.GetExtension(path) is ".svg" or ".png" or ".webp";

    /// <returns>False when the name is taken.</returns>
    public bool TryAdd(string spriteName, Func<Sprite> make) => _makers.TryAdd(spriteName, make);

    /// <summary>Adds a picture of the content under its file's name.</summary>
    /// <returns>False when the name is taken.</returns>
    public bool TryAddFile(string path) => TryAdd(Path.GetFileNameWithoutExtension(path), () => Open(path));

    /// <summary>A new sprite that the caller owns, or null when the atlas has none of that name.</summary>
    public Sprite? GetSprite(string spriteName) => _makers.TryGetValue(spriteName, out var make) ? make() : null;

    private static Sprite Open(string path) => Path.GetExtension(path) == ".svg" ? new SvgSprite(path) : new RasterSprite(path);
}
