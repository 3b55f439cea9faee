using System.Diagnostics.CodeAnalysis;

namespace Numen.Game.Core.Values;

/// <summary>Walking, picking from and shuffling sequences. Chance comes from the rules' source.</summary>
public static class EnumerableExtension
{
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(action);
        foreach (var item in source)
            action(item);
    }

    public static bool IsEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? source) => source?.Any() != true;

    public static T PickRandom<T>(this IEnumerable<T> source)
    {
        var items = source as IReadOnlyList<T> ?? [.. source];
        return items[Chance.Rules.Range(0, items.Count)];
    }

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    /// <summary>Lazy: each enumeration gives a new order. Unlike the standard library's, it follows the game's seed.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> source) => source.OrderBy(_ => Chance.Rules.NextDouble());
}
