using Numen.Game.Core.Saving;
using static Numen.Game.Core.Values.MathfExtension;

namespace Numen.Game.World.Countries;

// The counts nest: some citizens believe, some believers are super-believers, and those are enlightened or fanatics.
public sealed partial class MapCountry
{
    // An empty country has no believers, and so could never be won.
    private const long FewestCitizens = 1;

    public long CitizenCount { get; private set; }

    public double BelieverCount { get; private set; }

    public double SuperBelieverCount { get; private set; }

    public double EnlightenmentCount { get; private set; }

    public double FanaticCount { get; private set; }

    /// <summary>The share of new super-believers who become fanatics.</summary>
    public float CurrentFanaticism { get; private set; }

    public bool HasBeliever => BelieverCount > 0;

    public bool HasSuperBeliever => SuperBelieverCount > 0;

    public bool HasReligion => HasBeliever || HasSuperBeliever;

    public bool FullBelieved => BelieverCount >= CitizenCount;

    public bool FullSuperBeliever => SuperBelieverCount >= CitizenCount;

    /// <summary>From 0 to 1.</summary>
    public float BelieverPercent => HasBeliever ? (float)(BelieverCount / CitizenCount) : 0;

    /// <summary>From 0 to 1.</summary>
    public float SuperBelieverPercent => HasSuperBeliever ? (float)(SuperBelieverCount / CitizenCount) : 0;

    /// <param name="updateDependency">Whether those who are lost were believers and super-believers too.</param>
    public void ChangeCitizenCount(long change, bool updateDependency)
    {
        CitizenCount = Math.Max(FewestCitizens, CitizenCount + change);
        if (change < 0 && updateDependency)
            ChangeBelieverCount(change, updateDependency: true);
    }

    /// <param name="updateDependency">Whether those who are lost were super-believers too.</param>
    public void ChangeBelieverCount(double change, bool updateDependency)
    {
        BelieverCount = Clamp(BelieverCount + change, 0, CitizenCount);
        if (change < 0 && updateDependency)
            ChangeAndSplitSuperBelievers(change);
    }

    public void ChangeFanaticCount(double change)
    {
        SuperBelieverCount = WithinBelievers(SuperBelieverCount + change);
        FanaticCount = WithinBelievers(FanaticCount + change);
    }

    public void ChangeEnlightenmentCount(double change)
    {
        SuperBelieverCount = WithinBelievers(SuperBelieverCount + change);
        EnlightenmentCount = WithinBelievers(EnlightenmentCount + change);
    }

    /// <param name="believer">A share of the citizens.</param>
    /// <param name="superBeliever">A share of those believers.</param>
    public void SetBelieverAndSuperBeliever(float believer, float superBeliever)
    {
        BelieverCount = Clamp<double>(MathF.Truncate(CitizenCount * believer), 0, CitizenCount);
        ChangeAndSplitSuperBelievers(Math.Truncate(BelieverCount * superBeliever) - SuperBelieverCount);
    }

    /// <summary>Adds new people, all of them believers.</summary>
    public void IncreaseBelieverCountInPercent(int percent)
    {
        long newcomers = percent * (CitizenCount / 100);
        CitizenCount += newcomers;
        BelieverCount += newcomers;
    }

    /// <summary>That share of the believers is gone from the country.</summary>
    public void DecreaseBelieverCountInPercent(int percent) =>
        ChangeCitizenCount((long)(BelieverCount / -100 * percent), updateDependency: true);

    public void FullBelieveCountry() => BelieverCount = CitizenCount;

    public void FullEnlightenmentCountry() => BelieverCount = SuperBelieverCount = CitizenCount;

    /// <summary>A file may say anything; the counts nest all the same.</summary>
    private void RestoreCounts(CountrySaveData saved)
    {
        BelieverCount = Clamp(saved.BelieverCount, 0, CitizenCount);
        SuperBelieverCount = WithinBelievers(saved.SuperBelieverCount);
        EnlightenmentCount = Clamp(saved.EnlightenmentCount, 0, SuperBelieverCount);
        FanaticCount = Clamp(saved.FanaticCount, 0, SuperBelieverCount);
        CurrentFanaticism = Mathematics.Clamp01(saved.CurrentFanaticism);
    }

    private void ChangeAndSplitSuperBelievers(double change)
    {
        SuperBelieverCount = WithinBelievers(SuperBelieverCount + change);
        Split(change);
    }

    private void Split(double superBelieverChange)
    {
        float fanaticShare = Mathematics.Clamp01(CurrentFanaticism);
        FanaticCount = WithinBelievers(FanaticCount + fanaticShare * superBelieverChange);
        EnlightenmentCount = WithinBelievers(EnlightenmentCount + (1 - fanaticShare) * superBelieverChange);
        if (SuperBelieverCount < FanaticCount + EnlightenmentCount)
        {
            FanaticCount = FanaticCount * SuperBelieverCount / (FanaticCount + EnlightenmentCount);
            EnlightenmentCount = SuperBelieverCount - FanaticCount;
        }
    }

    private double WithinBelievers(double count) => Clamp(count, 0, BelieverCount);
}
