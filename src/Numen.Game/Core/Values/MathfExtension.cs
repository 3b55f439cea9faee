namespace Numen.Game.Core.Values;

/// <summary>Arithmetic that the rules rely on.</summary>
public static class MathfExtension
{
    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it takes crossed bounds, testing min first.</summary>
    public static T Clamp<T>(T value, T min, T max) where T : INumber<T> => value < min ? min : value > max ? max : value;
}
