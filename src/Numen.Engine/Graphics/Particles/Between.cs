namespace Numen.Engine.Graphics;

/// <summary>A value that each particle draws for itself. Write it as one number, or as a pair of bounds.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw() => Min == Max ? Min : Chance.Decor.Range(Min, Max);
}
