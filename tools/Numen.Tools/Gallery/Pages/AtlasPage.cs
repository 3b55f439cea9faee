/*
 * Lays out the sprites of each atlas in a grid, one sheet per atlas. Shoot reads the atlas list
 * from a host that it starts for that alone and disposes at once; Draw then fills the cells row by
 * row.
 */
using Numen.Engine.Graphics;
using Numen.Game.Core.Sprites;
using SkiaSharp;

namespace Numen.Tools.Gallery.Pages;

/// <summary>A sheet for each atlas, with every sprite over its name.</summary>
internal sealed class AtlasPage : IGalleryPage
{
    private const float CaptionHeight = 26;
    private const float Margin = 10;

    public string Name => "sprites";

    public void Shoot(Studio studio)
    {
        SpriteAtlasData[] atlases;
        using (studio.NewHost().StartScene(() => []))
            atlases = SpriteLoader.SpritesResource.AtlasData;

        foreach (var atlas in atlases)
            Sheet.Take(studio, atlas.AtlasName, canvas => Draw(canvas, atlas.SpritesName));
    }

    private static void Draw(SKCanvas canvas, string[] names)
    {
        // Keeps the cells about square: 100 names on a sheet twice as wide as high give the root
        // of 200, rounded up to 15 columns, and so 7 rows.
        int columns = (int)Math.Ceiling(Math.Sqrt(names.Length * Sheet.Width / Sheet.Height));
        int rows = (int)Math.Ceiling(names.Length / (double)columns);
        var size = new SKSize(Sheet.Width / columns, Sheet.Height / rows);
        for (int i = 0; i < names.Length; i++)
        {
            var cell = SKRect.Create(new SKPoint(i % columns * size.Width, i / columns * size.Height), size);
            cell.Inflate(-Margin, -Margin);

            var sprite = SpriteLoader.LoadSpriteByName(names[i])!;
            // The caption keeps the lowest strip of the cell, and the sprite is fitted into the
            // rest in its own proportions.
            var room = cell with { Bottom = cell.Bottom - CaptionHeight };
            sprite.Draw(canvas, room.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)));
            Sheet.Write(canvas, names[i], Sheet.Caption, cell with { Top = room.Bottom });
        }
    }
}
