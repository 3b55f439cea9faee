using Numen.Engine.Graphics.Sprites;
using Numen.Game.Abilities.Passive;

namespace Numen.Game.Core.Sprites;

/// <summary>
/// The index of the atlases. An atlas holds the pictures in <c>content/art/Name/</c> and the medallions described in
/// <c>content/art/Name.json</c>; either may be missing.
/// </summary>
public sealed class AtlasSpritesResource
{
    public const string Path = "art";

    private const string MedallionsExtension = ".json";

    public SpriteAtlasData[] AtlasData { get; private set; } = [];

    private static OrderedDictionary<string, SpriteAtlas> Atlases => Resources.Load(Path, ReadAtlases);

    public static SpriteAtlas? LoadAtlas(string name) => Atlases.GetValueOrDefault(name);

    /// <summary>Builds the index from what is in the content, so that it cannot fall behind the art.</summary>
    public AtlasSpritesResource FindAtlas()
    {
        AtlasData = [.. Atlases.Values.Select(atlas => new SpriteAtlasData(atlas.Name, [.. atlas.SpriteNames]))];
        return this;
    }

    private static OrderedDictionary<string, SpriteAtlas> ReadAtlases(string folder)
    {
        OrderedDictionary<string, SpriteAtlas> atlases = [];
        SpriteAtlas Named(string name) => atlases.TryGetValue(name, out var atlas) ? atlas : atlases[name] = new(name);

        foreach (string file in Content.List(folder))
        {
            string[] steps = file[(folder.Length + 1)..].Split('/');
            if (steps is [var list] && list.EndsWith(MedallionsExtension))
                AddMedallions(Named(list[..^MedallionsExtension.Length]), file);
            else if (steps.Length > 1 && SpriteAtlas.IsPicture(file) && !Named(steps[0]).TryAddFile(file))
                throw new ContentException(file, "its atlas already has a sprite of this name.");
        }

        AbilityAtlas.Fill(Named(AbilityAtlas.Name));
        return atlases;
    }

    // A list sorts before its folder, so its names are never taken yet.
    private static void AddMedallions(SpriteAtlas atlas, string file)
    {
        foreach (var (name, medallion) in Content.Load<Dictionary<string, MedallionDefinition>>(file))
            atlas.TryAdd(name, () => medallion.CreateSprite(name));
    }
}
