using Numen.Game.World.Tuning;

namespace Numen.Game.World.Countries;

/// <summary>A country as every game begins.</summary>
public sealed class CountryData
{
    public const string File = "world/countries.json";

    /// <summary>Every country, in the order in which they take their turns.</summary>
    public static IReadOnlyList<CountryData> All => Resources.Load<List<CountryData>>(File);

    public required string CountryID { get; init; }

    public int Population { get; init; }

    public MilitancyType MilitancyType { get; init; } = MilitancyType.Neutral;

    public WelfareType WelfareType { get; init; } = WelfareType.Prosperous;

    public AdvancedType AdvancedType { get; init; } = AdvancedType.Ordinary;

    public ReligionType ReligionType { get; init; } = ReligionType.Pantheon;

    /// <summary>The ids of its neighbours.</summary>
    public List<string> Borders { get; init; } = [];
}
