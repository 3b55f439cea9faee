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
}
