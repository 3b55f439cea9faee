namespace Numen.Game.Core.Sprites;

/// <summary>One atlas in the index, with the names of the sprites that it holds.</summary>
public sealed record SpriteAtlasData(string AtlasName, string[] SpritesName);
