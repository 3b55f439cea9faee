namespace Numen.Engine.Graphics;

/// <summary>What a particle was born with. Where it is follows from its age alone, so nothing has to move it.</summary>
internal readonly record struct Particle(
    double Birth, float Lifetime, Vector3 Origin, Vector2 Start, Vector3 Velocity,
    float Size, float Swirl, float Rotation, float Spin)
{
    /// <param name="origin">Where the emitter is in the world.</param>
    public static Particle Born(ParticleStyle style, EmissionShape shape, double birth, Vector3 origin)
    {
        var start = shape.Draw();
        var outward = start == default ? EmissionShape.AnyDirection() : Vector2.Normalize(start);
        var velocity = outward * style.Speed.Draw();
        if (style.Scatter > 0)
            velocity += EmissionShape.AnyDirection() * Chance.Decor.Range(0, style.Scatter);

        return new Particle(
            birth, style.Lifetime.Draw(), origin, start, style.Velocity + velocity.WithZ(), style.Size.Draw(),
            float.DegreesToRadians(style.Swirl.Draw()),
            float.DegreesToRadians(style.Rotation.Draw()),
            float.DegreesToRadians(style.Spin.Draw()));
    }

    /// <summary>In the emitter's own space.</summary>
    public Vector3 PositionAt(float age, ParticleStyle style)
    {
        float coasted = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position = Start.WithZ() + (Velocity * coasted);
        if (Swirl != 0)
            position = Vector2.Transform(position.XY(), Matrix3x2.CreateRotation(Swirl * age)).WithZ(position.Z);
        return position + (style.Gravity * (age * age / 2));
    }
}
