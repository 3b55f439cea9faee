namespace Numen.Game.Core.Values;

/// <summary>A value with its share of the probability.</summary>
public sealed class ProportionValue<T>
{
    public double Proportion { get; set; }

    public required T Value { get; set; }
}

/// <summary>Weighted choice.</summary>
public static class ProportionValue
{
    public static ProportionValue<T> Create<T>(double proportion, T value) => new() { Proportion = proportion, Value = value };

    /// <summary>The shares are not normalised: they must add up to 1.</summary>
    public static T ChooseByRandom<T>(this IEnumerable<ProportionValue<T>> collection)
    {
        double draw = Chance.Rules.NextDouble();
        foreach (var entry in collection)
        {
            if (draw < entry.Proportion)
                return entry.Value;
            draw -= entry.Proportion;
        }

        throw new InvalidOperationException("The proportions in the collection do not add up to 1.");
    }
}
