using Numen.Game.World.Tuning;

namespace Numen.Game.Core.Saving;

/// <summary>One country.</summary>
public sealed class CountrySaveData
{
    public string Id = null!;
    public long CitizenCount;
    public double BelieverCount;
    public double SuperBelieverCount;
    public double EnlightenmentCount;
    public double FanaticCount;
    public bool HasHolyMessenger;
    public bool HasWorldTree;

    /// <summary>The ids of its neighbours.</summary>
    public List<string>? PareCountries;

    public bool IsStartCountry;
    public int TickCountBlocksTheBirthOfReligion;
    public float CurrentFanaticism;

    // Its types, as events have left them. A run saved without them has the map's own.
    public MilitancyType? MilitancyType;
    public WelfareType? WelfareType;
    public AdvancedType? AdvancedType;
    public ReligionType? ReligionType;

    /// <summary>The types as growth sees them, after any swap. A run saved without them sees the four types.</summary>
    public List<CountryFeatures>? MapCountryFeatures;

    public bool HasTemple;
    public bool HasSecretHeadquarter;

    /// <summary>The years for which the mist still lies on it.</summary>
    public int DevouringMistTickCount;

    /// <summary>It has been announced as won over once, and is not again.</summary>
    public bool HasBeenFullBelieved;

    /// <summary>The years until the faith is carried to a neighbour for certain; 0 when it is not to be.</summary>
    public int DelayBeforeEnlightNearbyCountry;
}
