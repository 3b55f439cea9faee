namespace Numen.Engine;

/// <summary>A seeded source of chance. There are two, so that what is drawn on screen never changes how a game goes.</summary>
public sealed class Chance
{
    private const int FloatSteps = 1 << 24;

    private Random _random = new(0);

    private Chance()
    {
    }

    /// <summary>For everything that can change the course of a game.</summary>
    public static Chance Rules { get; } = new();

    /// <summary>For particles and other decoration.</summary>
    public static Chance Decor { get; } = new();

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => _random.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed)
    {
        // Neighbouring seeds give correlated sequences, so they are scattered first.
        int scattered = (int)((ulong)(seed + 1L) * 0x9E3779B97F4A7C15 >> 33);
        Rules._random = new Random(scattered);
        Decor._random = new Random(scattered ^ 0x2545F491);
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double NextDouble() => _random.NextDouble();

    /// <summary>From <paramref name="min"/> up to just below <paramref name="max"/>; equal bounds give that bound.</summary>
    public int Range(int min, int max) => min <= max ? _random.Next(min, max) : min - _random.Next(min - max);

    /// <summary>Between the bounds, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);
}
