using Numen.Game.Core.Profile;
using Numen.Game.World.Clock;

namespace Numen.Game.World.Countries;

// The totals are those of the moment before the tick: all who read them during one see the same world.
public sealed partial class CountryController
{
    private readonly List<MapCountry> _firstTwoNotSuperBelieverCountries = [];

    public IReadOnlyList<MapCountry> NotBelievedCountries { get; private set; } = [];

    public bool AllCountriesFullBelieved { get; private set; }

    public bool AllCountriesFullSuperBeliever { get; private set; }

    public int CountriesCount => MapCountries.Count;

    /// <summary>The countries in which everyone is a super-believer.</summary>
    public int AllCountriesEnlightedCount { get; private set; }

    public long TotalCitizenCount { get; private set; }

    /// <summary>Believers and super-believers added together, so that the devout count twice.</summary>
    public double TotalReligionsCount { get; private set; }

    public double TotalBelieverCount { get; private set; }

    public double TotalSuperBelieverCount { get; private set; }

    public double TotalEnlightenmentCount { get; private set; }

    public double TotalFanaticCount { get; private set; }

    /// <summary>Like the other three shares, from 0 to 1.</summary>
    public float TotalBelieverPercent => ShareOfWorld(TotalBelieverCount);

    public float TotalSuperBelieverPercent => ShareOfWorld(TotalSuperBelieverCount);

    public float TotalEnlightenmentPercent => ShareOfWorld(TotalEnlightenmentCount);

    public float TotalFanaticPercent => TotalCitizenCount > 0 ? (float)(TotalFanaticCount / TotalCitizenCount) : 0;

    /// <summary>The world's share of enlightened, weighted by the difficulty.</summary>
    public float ModifierEnlightened { get; private set; }

    /// <summary>The world's share of fanatics, weighted by the difficulty.</summary>
    public float ModifierFanatics { get; private set; }

    /// <summary>If it holds only one country, that is the last to be won.</summary>
    public IReadOnlyList<MapCountry> FirstTwoNotSuperBelieverCountries => _firstTwoNotSuperBelieverCountries;

    public void UpdateCachingValue()
    {
        List<MapCountry> notBelieved = [];
        _firstTwoNotSuperBelieverCountries.Clear();
        AllCountriesFullBelieved = true;
        TotalCitizenCount = AllCountriesEnlightedCount = 0;
        TotalReligionsCount = TotalBelieverCount = TotalSuperBelieverCount = TotalEnlightenmentCount = TotalFanaticCount = 0;

        foreach (var country in MapCountries)
        {
            AllCountriesFullBelieved &= country.FullBelieved;
            if (!country.HasBeliever)
                notBelieved.Add(country);
            else if (country.FullSuperBeliever)
                AllCountriesEnlightedCount++;
            if (!country.FullSuperBeliever && _firstTwoNotSuperBelieverCountries.Count < 2)
                _firstTwoNotSuperBelieverCountries.Add(country);

            TotalCitizenCount += country.CitizenCount;
            TotalReligionsCount += country.BelieverCount + country.SuperBelieverCount;
            TotalBelieverCount += country.BelieverCount;
            TotalSuperBelieverCount += country.SuperBelieverCount;
            TotalEnlightenmentCount += country.EnlightenmentCount;
            TotalFanaticCount += country.FanaticCount;
        }

        NotBelievedCountries = notBelieved;
        AllCountriesFullSuperBeliever = AllCountriesEnlightedCount == CountriesCount;

        int tick = TimeController.Instance.CurrentTick + 1;
        var difficulty = Player.Instance.CurrentDifficulty;
        ModifierEnlightened = TotalEnlightenmentPercent * difficulty.ModifierEnlightened(tick, TotalEnlightenmentCount);
        ModifierFanatics = TotalFanaticPercent * difficulty.ModifierFanatics(tick, TotalFanaticCount);
    }

    // Until a saved run is restored, the world is empty.
    private float ShareOfWorld(double count) => TotalCitizenCount > 0 ? (float)count / TotalCitizenCount : 0;
}
