using Numen.Game.World.Countries;

namespace Numen.Game.Interface.Hud;

/// <summary>The people of one country, or of the whole world. The believers include the super-believers.</summary>
internal readonly record struct Census(long Citizens, double Believers, double SuperBelievers, long Enlightened, long Fanatics)
{
    public static Census Of(MapCountry? country) => country == null
        ? Of(CountryController.Instance)
        : new(country.CitizenCount, country.BelieverCount, country.SuperBelieverCount,
            Math.Max(0, (long)country.EnlightenmentCount), (long)country.FanaticCount);

    /// <summary>
    /// A land's first convert is devout at once, and for years no group has a whole person in it. Until one has, the convert
    /// is shown among the believers: a land with the faith never reads as empty.
    /// </summary>
    public long WithFirstConvert(long plainBelievers) =>
        Believers >= 1 && plainBelievers + Enlightened + Fanatics == 0 ? 1 : plainBelievers;

    public float ShareOf(long people) => (float)people / Math.Max(1, Citizens);

    private static Census Of(CountryController world) =>
        new(world.TotalCitizenCount, world.TotalBelieverCount, world.TotalSuperBelieverCount,
            Math.Max(0, (long)world.TotalEnlightenmentCount), (long)world.TotalFanaticCount);
}
