namespace Numen.Engine.Animation;

/// <summary>A smooth curve through keys in order of time. It never overshoots them, and is level beyond its ends.</summary>
public sealed class AnimationCurve
{
    private readonly (float Time, float Value)[] _keys;

    // Particles ask for a value each in every frame, so the tangents at the keys are worked out once.
    private readonly float[] _tangents;

    public AnimationCurve(params (float Time, float Value)[] keys)
    {
        _keys = keys;
        _tangents = keys.Length < 2 ? [] : [.. Enumerable.Range(0, keys.Length).Select(Tangent)];
    }

    /// <summary>The greatest value on the curve, which never rises above its _keys.</summary>
    public float Highest
    {
        get
        {
            float highest = _keys[0].Value;
            foreach (var (_, value) in _keys)
                highest = Math.Max(highest, value);
            return highest;
        }
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        int i = 0;
        while (_keys[i + 1].Time < time)
            i++;

        // A cubic Hermite segment, written as its departure from the straight line between the _keys.
        float span = _keys[i + 1].Time - _keys[i].Time, t = (time - _keys[i].Time) / span, slope = Slope(i);
        float bend = ((1 - t) * (_tangents[i] - slope)) - (t * (_tangents[i + 1] - slope));
        return float.Lerp(_keys[i].Value, _keys[i + 1].Value, t) + (span * t * (1 - t) * bend);
    }

    private float Slope(int segment) =>
        (_keys[segment + 1].Value - _keys[segment].Value) / (_keys[segment + 1].Time - _keys[segment].Time);

    private float Tangent(int key)
    {
        float before = Slope(Math.Max(key - 1, 0)), after = Slope(Math.Min(key, _keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
