namespace Numen.Game.Core.Values;

/// <summary>Arithmetic that the rules rely on.</summary>
public static class MathfExtension
{
    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts crossed bounds; the lower is tested first.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;
}
