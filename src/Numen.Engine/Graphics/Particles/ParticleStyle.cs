using Numen.Engine.Animation;
using SkiaSharp;

namespace Numen.Engine.Graphics;

/// <summary>How a particle system emits, and how its particles look and move: in its node's units, seconds and degrees.</summary>
public sealed record ParticleStyle
{
    private static readonly AnimationCurve FadeInAndOut = new((0, 0), (0.15f, 1), (0.6f, 1), (1, 0));

    public Sprite Sprite { get; init; } = ParticleSprites.Glow;

    public bool Additive { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once, when the system starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many particles each one of the rate stands for.</summary>
    public float Density { get; init; } = 1;

    /// <summary>How long the rate lasts; by default, until the system is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>From being played to the first particle.</summary>
    public float Delay { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    public bool InRealTime { get; init; }

    /// <summary>Particles stay behind when the node moves on.</summary>
    public bool InWorldSpace { get; init; }

    public EmissionShape Shape { get; init; } = EmissionShape.Point;

    public Between Lifetime { get; init; } = 1;

    /// <summary>The width of the sprite.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Away from the node, in its plane; a negative speed draws the particles in.</summary>
    public Between Speed { get; init; }

    /// <summary>What every particle starts with, besides its <see cref="Speed"/>.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most speed that is added in a direction of chance.</summary>
    public float Scatter { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away: a particle gets no farther than its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the node, anticlockwise.</summary>
    public Between Swirl { get; init; }

    public Between Rotation { get; init; }

    /// <summary>Degrees a second around the particle's own centre.</summary>
    public Between Spin { get; init; }

    /// <summary>
    /// Turns the sprite's x axis along the motion; with <see cref="ParticleSprites.Streak"/> that makes rain or rays.
    /// </summary>
    public bool Stretched { get; init; }

    /// <summary>Over a particle's life.</summary>
    public ColorGradient Color { get; init; } = SKColors.White;

    public AnimationCurve OpacityOverLife { get; init; } = FadeInAndOut;

    public AnimationCurve? SizeOverLife { get; init; }
}
