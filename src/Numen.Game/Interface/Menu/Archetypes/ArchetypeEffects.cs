/*
 * Gives each archetype a particle style, a colour for the light behind its picture and the point
 * where the effect is centred. The three public lookups read one tuple from Look, so a new
 * archetype needs a single new arm there and its three values stay side by side. The styles are
 * static and built once, and a lookup hands out the same definition each time. Y grows upwards:
 * wisps and flames start at a negative y with a positive velocity, while leaves start at 110 and
 * move by -55.
 */
using Numen.Engine.Animation;
using Numen.Engine.Graphics;
using Numen.Game.World.Tuning;
using SkiaSharp;

namespace Numen.Game.Interface.Menu.Archetypes;

/// <summary>What brings each archetype's picture to life. Positions are from its middle; it is 400 by 520.</summary>
public static class ArchetypeEffects
{
    /// <summary>
    /// The settings shared by the styles made of light; each one copies them and adds its own, so a
    /// change here reaches them all. It must stay above them, since static fields are initialised
    /// in the order of the text and a copy taken earlier would find it unset. Leaves is not built
    /// on it: it sets InRealTime for itself and leaves Additive out.
    /// </summary>
    private static readonly ParticleStyle Light = new() { InRealTime = true, Additive = true };

    // Rays leaving the sun.
    private static readonly ParticleStyle Rays = Light with
    {
        Sprite = ParticleSprites.Streak,
        Stretched = true,
        Rate = 22,
        Shape = EmissionShape.Ring(90),
        Lifetime = (1.2f, 1.9f),
        Size = (50, 95),
        Speed = (45, 70),
        Color = new ColorGradient(0xFFFFF3D0, 0xFFF6B63C),
    };

    // Wisps wandering up from the lake.
    private static readonly ParticleStyle Wisps = Light with
    {
        Rate = 8,
        Shape = EmissionShape.Line(new Vector2(-170, -190), new Vector2(170, -190), 80),
        Lifetime = (4, 6),
        Size = (22, 48),
        Velocity = new Vector3(0, 55, 0),
        Scatter = 18,
        Swirl = (-9, 9),
        Color = new ColorGradient(0xFFDDF6FF, 0xFF58B8E8, 0xFFB79BFF),
    };

    // Stars twinkling about the gods.
    private static readonly ParticleStyle Stars = Light with
    {
        Sprite = ParticleSprites.Spark,
        Rate = 11,
        Shape = EmissionShape.Box(380, 480),
        Lifetime = (1, 2),
        Size = (26, 60),
        Spin = (-40, 40),
        Color = new ColorGradient(0xFFFFFFFF, 0xFFFFD05D),
        SizeOverLife = new AnimationCurve((0, 0), (0.4f, 1), (1, 0)),
    };

    // Leaves falling from the oak.
    private static readonly ParticleStyle Leaves = new()
    {
        InRealTime = true,
        Sprite = ParticleSprites.Leaf,
        Rate = 6,
        Shape = EmissionShape.Line(new Vector2(-170, 110), new Vector2(140, 110), 160),
        Lifetime = (3.5f, 5.5f),
        Size = (18, 30),
        Velocity = new Vector3(8, -55, 0),
        Scatter = 16,
        Rotation = (0, 360),
        Spin = (-130, 130),
        Color = new ColorGradient(0xFFB5E06A, 0xFFF6C84C, 0xFFE0702E),
    };

    // The beat of the drum.
    private static readonly ParticleStyle Drumbeat = Light with
    {
        Sprite = ParticleSprites.Ring,
        Rate = 1.6f,
        Lifetime = 2.6f,
        Size = 430,
        Color = new ColorGradient(0xFFFFD9A0, 0xFF4FE0B8, 0xFF2B9C9C),
        OpacityOverLife = new AnimationCurve((0, 0), (0.1f, 0.6f), (1, 0)),
        SizeOverLife = new AnimationCurve((0, 0.15f), (1, 1)),
    };

    // Souls drawn in towards the eye.
    private static readonly ParticleStyle Pull = Light with
    {
        Sprite = ParticleSprites.Dot,
        Rate = 24,
        Shape = EmissionShape.Ring(190),
        Lifetime = 3,
        Size = (9, 17),
        Speed = -56,
        Swirl = 50,
        Color = new ColorGradient(0xFFD8483A, 0xFFFF8472, 0xFFFFF3D0),
    };

    // The world on fire.
    private static readonly ParticleStyle Blaze = Light with
    {
        Sprite = ParticleSprites.Flame,
        Rate = 30,
        Shape = EmissionShape.Line(new Vector2(-180, -220), new Vector2(180, -220), 40),
        Lifetime = (1.2f, 2.8f),
        Size = (20, 48),
        Velocity = new Vector3(0, 70, 0),
        Gravity = new Vector3(0, 40, 0),
        Scatter = 22,
        Color = new ColorGradient(0xFFFFD05D, 0xFFFF6A2B, 0xFFA01830),
        SizeOverLife = new AnimationCurve((0, 1), (1, 0.2f)),
    };

    /// <summary>
    /// Throws for a type that has no arm in Look, as AuraOf and SourceOf do.
    /// </summary>
    public static ParticleStyle Of(ArchetypeType type) => Look(type).Style;

    /// <summary>The light behind the picture.</summary>
    public static SKColor AuraOf(ArchetypeType type) => Look(type).Aura;

    /// <summary>Where on the picture the effect has its middle.</summary>
    public static Vector2 SourceOf(ArchetypeType type) => Look(type).Source;

    /// <summary>
    /// A default source is (0, 0), the middle of the picture. The others are offsets from there:
    /// (-108, 32) on a picture 400 wide lies 92 from the left edge and 32 above the middle. The
    /// colours are ARGB, so the leading FF makes an aura opaque. An unlisted type throws instead of
    /// getting a plain look, which brings a forgotten arm to light at the first lookup.
    /// </summary>
    private static (ParticleStyle Style, SKColor Aura, Vector2 Source) Look(ArchetypeType type) => type switch
    {
        ArchetypeType.Monotheism => (Rays, 0xFFF6B63C, new Vector2(0, 115)),
        ArchetypeType.Spiritualism => (Wisps, 0xFF8C7BFF, default),
        ArchetypeType.Pantheon => (Stars, 0xFF58B8E8, default),
        ArchetypeType.Paganism => (Leaves, 0xFF7FC24E, default),
        ArchetypeType.Shamanism => (Drumbeat, 0xFF35C9A8, new Vector2(-108, 32)),
        ArchetypeType.TotalitarianSect => (Pull, 0xFFD8483A, new Vector2(0, 112)),
        ArchetypeType.DestructiveCult => (Blaze, 0xFFE0407A, default),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
