using Numen.Engine.Graphics;
using Numen.Engine.Graphics.Sprites;

namespace Numen.Game.Core.Sprites;

/// <summary>Hands out the sprites of the atlases by name, the same one each time until the scene changes.</summary>
public static class SpriteLoader
{
    private const string spritesResourcePath = "AtlasSprites";

    private static readonly Dictionary<string, SpriteAtlas> _loadedSpriteAtlas = [];
    private static readonly Dictionary<string, Sprite> _loadedSprites = [];
    private static AtlasSpritesResource? _spritesResource;

    static SpriteLoader() => App.OnEveryShutdown(() =>
    {
        UnloadAll();
        _spritesResource = null;
    });

    public static AtlasSpritesResource SpritesResource => _spritesResource ??=
        Resources.Load($"{AtlasSpritesResource.Path}/{spritesResourcePath}", _ => new AtlasSpritesResource().FindAtlas());

    /// <returns>Null for an empty name; null, and a fault in the log, for a name that no atlas has.</returns>
    public static Sprite? LoadSpriteByName(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (_loadedSprites.TryGetValue(name, out var sprite))
            return sprite;

        string atlasName = GetAtlasName(name);
        if ((_loadedSpriteAtlas.GetValueOrDefault(atlasName) ?? AtlasSpritesResource.LoadAtlas(atlasName)) is not { } atlas)
        {
            Log.Fault($"Can't find atlas {atlasName} for sprite {name}");
            return null;
        }

        _loadedSpriteAtlas[atlasName] = atlas;
        sprite = atlas.GetSprite(name);
        if (sprite is null)
            Log.Fault($"Can't find sprite {name} in atlas {atlasName}");
        else
            _loadedSprites[name] = sprite;
        return sprite;
    }

    /// <summary>The first atlas that lists the sprite, or an empty name.</summary>
    public static string GetAtlasName(string spriteName) =>
        Array.Find(SpritesResource.AtlasData, atlas => atlas.SpritesName.Contains(spriteName))?.AtlasName ?? "";

    /// <summary>Frees the images of every sprite handed out so far.</summary>
    public static void UnloadAll()
    {
        foreach (var sprite in _loadedSprites.Values)
            sprite.Dispose();
        _loadedSprites.Clear();
        _loadedSpriteAtlas.Clear();
    }

    /// <summary>There is nothing to do ahead of time: a sprite is painted when its size is known.</summary>
    public static void PreloadSprites()
    {
    }
}
