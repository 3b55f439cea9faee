/*
 * Tests numbers against one comparison and one threshold, both set at creation; the static Compare
 * does the work and also serves ValueSelectorComparer.
 */
namespace Numen.Game.Core.Values;

/// <summary>Tests numbers against a fixed threshold.</summary>
public sealed class ValueComparer
{
    public ComparsionType ComparsionType { get; init; }

    public float Value { get; init; }

    public bool IsValidValue(float otherValue) => Compare(otherValue, ComparsionType, Value);

    /// <summary>
    /// The tested value stands on the left: Less with threshold 5 passes 4 but not 5.
    /// </summary>
    internal static bool Compare(float value, ComparsionType comparison, float threshold) => comparison switch
    {
        ComparsionType.Equal => value == threshold,
        ComparsionType.More => value > threshold,
        ComparsionType.MoreOrEqual => value >= threshold,
        ComparsionType.Less => value < threshold,
        ComparsionType.LessOrEqual => value <= threshold,
        _ => false,
    };
}
