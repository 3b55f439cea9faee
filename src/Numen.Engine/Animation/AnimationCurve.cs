namespace Numen.Engine.Animation;

/// <summary>A smooth curve through keys in order of time. It never overshoots them, and is level beyond its ends.</summary>
public sealed class AnimationCurve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        int i = 0;
        while (keys[i + 1].Time < time)
            i++;

        // A cubic Hermite segment, written as its departure from the straight line between the keys.
        float span = keys[i + 1].Time - keys[i].Time, t = (time - keys[i].Time) / span, slope = Slope(i);
        float bend = ((1 - t) * (Tangent(i) - slope)) - (t * (Tangent(i + 1) - slope));
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t) + (span * t * (1 - t) * bend);
    }

    private float Slope(int segment) =>
        (keys[segment + 1].Value - keys[segment].Value) / (keys[segment + 1].Time - keys[segment].Time);

    private float Tangent(int key)
    {
        float before = Slope(Math.Max(key - 1, 0)), after = Slope(Math.Min(key, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
