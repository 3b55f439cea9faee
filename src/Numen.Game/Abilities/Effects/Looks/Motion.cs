using Numen.Engine.Animation;

namespace Numen.Game.Abilities.Effects.Looks;

/// <summary>The few curves that the effects' movements are made of.</summary>
public static class Motion
{
    /// <summary>From 0 to 1 while <paramref name="t"/> passes between the bounds.</summary>
    public static float Phase(float t, float from, float to) => Mathematics.InverseLerp(from, to, t);

    /// <summary>A phase that slows down at its end.</summary>
    public static float Settle(float t, float from, float to) => Ease.OutCubic.Apply(Phase(t, from, to));

    /// <summary>A phase that overshoots a little.</summary>
    public static float Pop(float t, float from, float to) => Ease.OutBack.Apply(Phase(t, from, to));

    /// <summary>Up from 0 to 1 and down again between the bounds.</summary>
    public static float Swell(float t, float from, float to) => Math.Max(0, MathF.Sin(MathF.PI * Phase(t, from, to)));

    /// <summary>Between -1 and 1, once for each whole turn.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>A point on a circle of radius 1 that lies on the ground, as it looks from the side.</summary>
    public static Vector2 Around(float turns) => new(MathF.Cos(turns * MathF.Tau), Props.GroundSquash * Wave(turns));
}
