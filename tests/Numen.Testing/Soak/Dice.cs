namespace Numen.Testing.Soak;

/// <summary>The draws that the trials make. They never touch the game's own chance.</summary>
internal static class Dice
{
    public static bool OneIn(this Random random, int cases) => random.Next(cases) == 0;

    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static T Pick<T>(this Random random) where T : struct, Enum => random.Pick(Enum.GetValues<T>());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        double left = random.NextDouble() * choices.Sum(weightOf);
        return choices.SkipLast(1).Where(choice => (left -= weightOf(choice)) < 0).DefaultIfEmpty(choices[^1]).First();
    }

    /// <summary>A point in the square from (0, 0) to (1, 1).</summary>
    public static Vector2 NextPoint(this Random random) => new(random.NextSingle(), random.NextSingle());
}
