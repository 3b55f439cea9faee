using SkiaSharp;

namespace Numen.Tools.Map.Terrain;

/// <summary>What the ground is like: its colour, and from 0 to 1 how wooded, how coniferous and how sandy it is.</summary>
internal sealed record Cover(SKColor Colour, float Trees = 0, float Conifers = 0, float Dunes = 0)
{
    private static readonly Dictionary<string, Cover> All = new()
    {
        ["Meadow"] = new(0xFF8C9A6C, Trees: 0.3f),
        ["Steppe"] = new(0xFFA6A37E, Trees: 0.04f),
        ["Savanna"] = new(0xFFA09D72, Trees: 0.2f),
        ["Desert"] = new(0xFFC8B897, Dunes: 1),
        ["RedDesert"] = new(0xFFBBA083, Dunes: 0.7f),
        ["Forest"] = new(0xFF71875E, Trees: 0.75f, Conifers: 0.2f),
        ["Taiga"] = new(0xFF6B8168, Trees: 0.75f, Conifers: 1),
        ["Jungle"] = new(0xFF567856, Trees: 1),
        ["Tundra"] = new(0xFF9BA08E, Conifers: 1),
        ["Ice"] = new(0xFFD6DEDC),
    };

    /// <summary>The three shares as one colour, so that they can be painted and blurred as the colour is.</summary>
    public SKColor Traits => new((byte)(Trees * 255), (byte)(Conifers * 255), (byte)(Dunes * 255));

    public static Cover Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new InvalidDataException($"terrain.json: there is no cover \"{name}\".");
}
