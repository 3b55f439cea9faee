namespace Numen.Game.Core.Values;

/// <summary>Tests numbers against a threshold that a selector supplies. It is zero until <see cref="SetValue"/>.</summary>
public sealed class ValueSelectorComparer
{
    private float _value;

    public ComparsionType ComparsionType { get; init; }

    public ValueSelector ValueSelector { get; init; } = ValueSelector.Fixed(0);

    public void SetValue() => _value = ValueSelector.Value;

    public bool IsValidValue(float otherValue) => ValueComparer.Compare(otherValue, ComparsionType, _value);
}
