/*
 * Reports on each sprite name of the loader's atlas table: the name must resolve to the atlas that
 * lists it, and the sprite must load. Problems go to the report, so one bad sprite does not hide
 * the next.
 */
using Numen.Game.Core.Sprites;

namespace Numen.Testing.ContentChecks;

/// <summary>Every sprite of every atlas can be made, and no two share a name.</summary>
public sealed class SpriteCheck : IContentCheck
{
    public void Check(ContentReport report)
    {
        var atlases = SpriteLoader.SpritesResource.AtlasData;
        report.Note($"{atlases.Sum(atlas => atlas.SpritesName.Length)} sprites in {atlases.Length} atlases");

        foreach (var (atlas, names) in atlases)
        {
            string file = $"{AtlasSpritesResource.Path}/{atlas}";
            foreach (string name in names)
            {
                // The lookup takes the name alone, so a name listed in atlases A and B resolves to
                // one of them, say A, and is reported when the loop reaches B.
                string first = SpriteLoader.GetAtlasName(name);
                report.Require(first == atlas, file, name, $"the atlas {first} has a sprite of this name too.");
                try
                {
                    SpriteLoader.LoadSpriteByName(name);
                }
                catch (ArgumentException wrongGlyph)
                {
                    report.Require(false, file + ".json", name, wrongGlyph.Message);
                }
            }
        }
    }
}
