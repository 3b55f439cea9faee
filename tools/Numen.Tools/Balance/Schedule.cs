using Numen.Game.World.Countries;
using Numen.Game.World.Tuning;
using Numen.Testing;
using Numen.Testing.Players;

namespace Numen.Tools.Balance;

/// <summary>The games to play. A narrower schedule plays some of the very games of a wider one.</summary>
internal sealed record Schedule(PlayerKind[] Players, ArchetypeType[] Archetypes, DifficultyType[] Difficulties, int Seeds)
{
    public const int FewestSeeds = 20;

    // No two cells share a seed, as long as they have fewer than this.
    private const int SeedsPerCell = 1000;

    // Shares no factor with the number of countries, so that the starts jump about the map and in time visit all of it.
    private const int CountryStride = 23;

    private const int GamesPerSwitch = 4;

    // The careful player's targets on the two top levels are bounded on both sides, and twenty games miss them by luck too often.
    private const int CloseCellFactor = 3;

    /// <summary>Whether it is enough to judge the targets by.</summary>
    public bool IsWhole => Seeds >= FewestSeeds && IsAll(Players) && IsAll(Archetypes) && IsAll(Difficulties);

    public static Schedule From(Arguments arguments) => new(
        Chosen<PlayerKind>(arguments, "--player"),
        Chosen<ArchetypeType>(arguments, "--archetype"),
        Chosen<DifficultyType>(arguments, "--difficulty"),
        arguments.Number("--seeds", FewestSeeds));

    public List<Match> Matches()
    {
        using var content = HeadlessHost.Show();
        var countries = CountryData.All;

        Match MatchOf(PlayerKind player, ArchetypeType archetype, DifficultyType difficulty, int index)
        {
            int cell = ((int)difficulty * Enum.GetValues<ArchetypeType>().Length) + (int)archetype;
            string start = countries[((cell * FewestSeeds) + index) * CountryStride % countries.Count].CountryID;
            return new(player, archetype, difficulty, start, (cell * SeedsPerCell) + index) { Creed = (Creed)(index % 2) };
        }

        var standard =
            from player in Players
            from archetype in Archetypes
            from difficulty in Difficulties
            let isClose = player == PlayerKind.Careful && difficulty >= DifficultyType.Hard
            from index in Enumerable.Range(0, isClose ? CloseCellFactor * Seeds : Seeds)
            select MatchOf(player, archetype, difficulty, index);
        var switched =
            from archetype in Archetypes
            from index in Enumerable.Range(0, IsWhole ? GamesPerSwitch : 0)
            let match = MatchOf(PlayerKind.Careful, archetype, DifficultyType.Middle, index)
            let quiet = match with { Events = false }
            from variant in (Match[])[quiet, quiet with { Player = PlayerKind.Idle }, match with { Atheism = false }]
            select variant;
        return [.. standard, .. switched];
    }

    private static bool IsAll<T>(T[] chosen) where T : struct, Enum => chosen.Length == Enum.GetValues<T>().Length;

    private static T[] Chosen<T>(Arguments arguments, string option) where T : struct, Enum
    {
        T Parse(string name) => Enum.TryParse(name, ignoreCase: true, out T value) && Enum.IsDefined(value)
            ? value
            : throw new UsageException($"{option} takes any of {string.Join(", ", Enum.GetNames<T>())}, not \"{name}\".");

        return arguments.Option(option) is { } names ? [.. names.Split(',').Select(Parse).Distinct()] : Enum.GetValues<T>();
    }
}
