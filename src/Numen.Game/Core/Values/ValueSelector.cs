using System.Text.Json.Serialization;

namespace Numen.Game.Core.Values;

/// <summary>
/// A designer's number. Content writes it as <c>5</c> (fixed), <c>{ "min": 2, "max": 5 }</c> (drawn once, and then kept)
/// or <c>{ "clamp": 0.1 }</c> (a share of something).
/// </summary>
[JsonConverter(typeof(ValueSelectorConverter))]
public sealed class ValueSelector(ValueType valueType, float fixedValue, float minValue, float maxValue, float clampValue)
{
    private float? _randomValue;
    private float _min;
    private float _max;

    public ValueType ValueType => valueType;

    public float MinValue => minValue;

    public float MaxValue => maxValue;

    public float Value => valueType switch
    {
        ValueType.Random => GetRandomValue(minValue, maxValue),
        ValueType.Fixed => fixedValue,
        ValueType.Clamp => clampValue,
        _ => 0,
    };

    public int ValueInt => (int)Value;

    public static ValueSelector Fixed(float value) => new(ValueType.Fixed, value, 0, 0, 0);

    public static ValueSelector Between(float min, float max) => new(ValueType.Random, 0, min, max, 0);

    public static ValueSelector Clamp(float share) => new(ValueType.Clamp, 0, 0, 0, share);

    /// <summary>Draws anew only when the bounds differ from those of the last draw.</summary>
    public float GetRandomValue(float min, float max)
    {
        if (_randomValue == null || min != _min || max != _max)
            (_min, _max, _randomValue) = (min, max, Chance.Rules.Range(min, max));
        return _randomValue.Value;
    }
}
