using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using SkiaSharp;

namespace Numen.Game.World.Countries;

/// <summary>The particles over a country. Each creed has a shape and a motion of its own, as well as a colour.</summary>
internal static class CountrySparks
{
    // A country of this many square units shows as many particles as its rate says; others more or fewer, within limits.
    private const float TypicalArea = 70, SparsestLand = 0.3f, DensestLand = 3;

    private static readonly AnimationCurve Twinkle = new((0, 0), (0.3f, 1), (1, 0.2f));

    /// <summary>Lamps, lit here and there.</summary>
    public static ParticleStyle Believers { get; } = new()
    {
        Sprite = ParticleSprites.Aglow(ParticleSprites.Glow, core: 0xFFFFFFFF, body: 0xFFFFF6C8, halo: 0xFFFFE070),
        Density = 2,
        Lifetime = (2, 3.5f),
        Size = (0.45f, 0.85f),
        Velocity = new Vector3(0, 0.08f, -0.15f),
    };

    /// <summary>Still blue stars.</summary>
    public static ParticleStyle Enlightened { get; } = new()
    {
        Sprite = ParticleSprites.Aglow(ParticleSprites.Spark, core: 0xFFFFFFFF, body: 0xFF3DB4FF, halo: 0xFF0A5CF0),
        Density = 2,
        Lifetime = (2, 3.2f),
        Size = (1.1f, 1.6f),
        SizeOverLife = Twinkle,
    };

    /// <summary>Red embers on the rise.</summary>
    public static ParticleStyle Fanatics { get; } = new()
    {
        Sprite = ParticleSprites.Aglow(ParticleSprites.Flame, core: 0xFFFFD873, body: 0xFFE01E10, halo: 0xFF780000),
        Density = 2.4f,
        Lifetime = (1.4f, 2.4f),
        Size = (0.85f, 1.3f),
        SizeOverLife = Twinkle,
        Velocity = new Vector3(0, 0.35f, -0.3f),
        Scatter = 0.12f,
    };

    /// <summary>Ripples, for as long as the word is still spreading.</summary>
    public static ParticleStyle Tidings { get; } = new()
    {
        Sprite = ParticleSprites.Ring,
        Rate = 0.9f,
        Lifetime = 2.2f,
        Size = (2, 2.8f),
        SizeOverLife = new AnimationCurve((0, 0.05f), (0.4f, 0.65f), (1, 1)),
        OpacityOverLife = new AnimationCurve((0, 0), (0.1f, 0.85f), (1, 0)),
        Color = new SKColor(0xFFFFF0B0),
    };

    public static ParticleStyle Revelations { get; } = Enlightened with { Rate = 0.12f, Size = (1.8f, 2.1f) };

    public static ParticleStyle Pyres { get; } =
        Fanatics with { Rate = 0.1f, Size = (1.4f, 1.6f), Velocity = default, Scatter = 0 };

    /// <summary>The cold smoke of doubt.</summary>
    public static ParticleStyle Hearth { get; } = new()
    {
        Sprite = ParticleSprites.Puff,
        Lifetime = (2.5f, 4),
        Size = (2, 3.6f),
        SizeOverLife = new AnimationCurve((0, 0.4f), (1, 1)),
        Velocity = new Vector3(0.1f, 0.25f, -0.3f),
        Rotation = (0, 360),
        Spin = (-20, 20),
        Color = new ColorGradient(0xC0C79BFF, 0xB06A3CB0, 0x902A1548),
    };

    public static ParticleStyle Over(Mesh land, ParticleStyle style) => style with
    {
        Shape = EmissionShape.Of(land),
        Density = style.Density * Math.Clamp(land.Area / TypicalArea, SparsestLand, DensestLand),
    };
}
